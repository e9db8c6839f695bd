/// <summary>A piece that <see cref="GameBoardManager"/> steps until it is finished.</summary>
public interface ISteppedPiece
{
    void UpdateMe(float delta_);

    bool IsStableState();

    bool IsReadyToDisposeState();

    void Destroy();
}
