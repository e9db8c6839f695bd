namespace Tamo.Lib.Pattern;

/// <summary>A step that can be undone and done again.</summary>
public interface ICommand
{
    string Name { get; }

    void Redo();

    void Undo();

    /// <returns>False when the step could not be taken; it is then not recorded.</returns>
    bool Execute();

    ICommand Clone();
}
