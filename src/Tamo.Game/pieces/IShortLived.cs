/// <summary>A skill or an effect: updated by its owner until it says that it is done, then destroyed.</summary>
public interface IShortLived
{
    bool isDone { get; }

    void UpdateMe(float delta_);

    void Destroy();
}
