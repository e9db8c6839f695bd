/// <summary>A cell's touch target, named after the cell as in "3x7".</summary>
public sealed class BoardCellCollider
{
    /// <summary>Larger than a cell, so that a touch just outside the board still counts.</summary>
    private const float Size = 100;

    private readonly SceneObject _container;

    public BoardCellCollider(BoardCell cell)
    {
        _container = new SceneObject($"{cell.Col}x{cell.Row}");
        _container.SetParent(GameEngine.TOUCH_LAYER, keepWorld: false);
        _container.LocalPosition = new Vector3(cell.DisplayPosition, 0);
        _container.Add(new BoxCollider { Size = new Vector2(Size) });
    }

    public Vector3 GetWorldPosition() => _container.Position;

    public void Destroy() => _container.Destroy();
}
