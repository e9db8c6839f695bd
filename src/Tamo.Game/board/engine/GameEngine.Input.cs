using static E_EngineState;

// Turns the pointer into holds, taps and drags on cells.
public sealed partial class GameEngine
{
    private bool _bShowSetting;

    /// <summary>The cell that the current press began on.</summary>
    private BoardCell? _bcHolding;

    private BoardCell? _selectedBoardCell;

    /// <summary>The cell under the cursor.</summary>
    public BoardCell? SelectedCell => _selectedBoardCell;

    /// <summary>The board takes no input while the display's settings menu is open.</summary>
    public void SetShowSetting(bool value) => _bShowSetting = value;

    public void OnUpdateInput()
    {
        if (Device.IsPhone)
            OnUpdateInputMobile();
        else
            OnUpdateInputDesktop();
    }

    public void OnUpdateInputMobile()
    {
        if (Input.Touch is not { } touch)
            return;
        switch (touch.Phase)
        {
            case TouchPhase.Began: HandleMobileTouchBegan(CellAt(touch.Position)); break;
            case TouchPhase.Moved: HandleMobileTouchMoved(CellAt(touch.Position)); break;
            case TouchPhase.Ended: HandleMobileTouchEnded(CellAt(touch.Position)); break;
        }
    }

    public void OnUpdateInputDesktop()
    {
        var target = CellAt(Input.MousePosition);
        if (Input.MousePressed)
            HandleMobileTouchBegan(target);
        else if (Input.MouseReleased)
            HandleMobileTouchEnded(target);
        else if (Input.MouseHeld)
            HandleMobileTouchMoved(target);
    }

    /// <summary>Only looks the cell up: it is the three touch handlers that act on it.</summary>
    public void HandleInput(Vector2 point, bool isdrag) => _ = CellAt(point);

    public void HandleMobileTouchBegan(BoardCell? target)
    {
        if (target is null)
            return;
        if (_enumEngineState == ITEM)
            HandleInputItem(target);
        else if (_enumEngineState == USERTURN && target.IsUserSwappable() && target.IsTileOccupiable())
            _bcHolding = target;
    }

    /// <summary>Swaps as soon as the pointer is over another cell, towards wherever it has gone furthest.</summary>
    public void HandleMobileTouchMoved(BoardCell? target)
    {
        if (target is null || _bcHolding is not { } held)
            return;
        var (dx, dy) = target.Position - held.Position;
        if (Math.Abs(dx) == Math.Abs(dy))
            return;
        var step = Math.Abs(dx) > Math.Abs(dy) ? new Vector2Int(Math.Sign(dx), 0) : new Vector2Int(0, Math.Sign(dy));
        if (held.CellAt(step) is { } second && BoardUtil.AcceptsSwap(second) && BoardUtil.CheckSwapPossiblePosition(held, second))
            HandleSwap(held, second);
    }

    public void HandleMobileTouchEnded(BoardCell? target)
    {
        if (target is not null && target == _bcHolding)
            HandleTap(target);
        _bcHolding = null;
    }

    public void CancelSelect()
    {
        Select(null);
        _bcHolding = null;
    }

    public void PlaceCursor(bool active)
    {
        if (!_goCursor.IsAlive())
            return;
        _goCursor.IsActive = active;
        if (active && _selectedBoardCell is not null)
            _goCursor.LocalPosition = new Vector3(_selectedBoardCell.DisplayPosition, 0);
    }

    protected override void OnFrame(float dt)
    {
        if ((Input.MouseHeld || Input.MouseReleased) && IsInputOpen())
        {
            if (_enumEngineState is USERTURN or ITEM)
                OnUpdateInput();
            else if (_enumEngineState == FINALE && Input.MousePressed)
                SkipFinale();
        }

        // Also a release that the board didn't see, off its edge or behind a popup, ends the hold.
        if (!Input.MouseHeld)
            _bcHolding = null;
    }

    private bool IsInputOpen() => HasBoard && !_bSuspended && !_bShowSetting && !Global.WidgetMgr.HasActivePopup;

    private void HandleTap(BoardCell target)
    {
        if (_selectedBoardCell is not { } selected)
        {
            Select(target);
            _moduleHint.StopHint();
        }
        else if (target == selected)
        {
            if (target.IsActivatableByDoubleClick())
                PopBlock(target);
            Select(null);
        }
        else if (!BoardUtil.AcceptsSwap(target))
        {
            Select(null);
        }
        else if (BoardUtil.CheckSwapPossiblePosition(selected, target))
        {
            HandleSwap(selected, target);
        }
        else
        {
            Select(target);
        }
    }

    // Hiding the cursor first restarts its animation on the new cell.
    private void Select(BoardCell? cell)
    {
        PlaceCursor(false);
        _selectedBoardCell = cell;
        PlaceCursor(cell is not null);
    }

    /// <summary>The cell whose collider, named like "3x7", lies under a point of the screen.</summary>
    private BoardCell? CellAt(Vector2 screenPoint)
    {
        ReadOnlySpan<char> name = BoxCollider.At(gameCamera.ScreenToWorld(screenPoint))?.Object.Name;
        var cross = name.IndexOf('x');
        return cross > 0 && int.TryParse(name[..cross], out var col) && int.TryParse(name[(cross + 1)..], out var row)
            ? _board?.getBoardCellByPos(col, row)
            : null;
    }
}
