namespace Tamo.Lib.Pattern;

/// <summary>Something that its owner sets up before use and ends afterwards.</summary>
public interface IBaseClass
{
    void Initialize();

    void Terminate();
}
