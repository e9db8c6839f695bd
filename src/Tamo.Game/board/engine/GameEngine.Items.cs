using static E_EngineState;

// A turn spent on a hammer: chosen in the item bar, aimed at a cell, and over once the board has settled.
public sealed partial class GameEngine
{
    private GameItemBase? _currentItem;

    public void OnItemSelected()
    {
        if (_bGameEnd)
            return;
        SetStateItem();
        _currentItem = GameItemManager.Instance.AllocHardCurrencyItem(State.CurrentItem, isfree: false);
        CancelSelect();
    }

    /// <summary>
    /// The item bar also cancels when it sets itself up. That must not cut the opening short,
    /// but in the player's turn it is what switches the fresh bar on.
    /// </summary>
    /// <remarks>An item that has struck is past cancelling: its turn ends when it is done, and only then is it paid for.</remarks>
    public void OnItemCanceled()
    {
        if (_enumEngineState is not (ITEM or USERTURN) || State.IsItemTurn)
            return;
        SetStateUserTurn(false);
        GameItemManager.Instance.CancelCurrentItem();
        _currentItem = null;
    }

    public void SetStateItem() => _enumEngineState = ITEM;

    public void HandleInputItem(BoardCell target)
    {
        if (_selectedBoardCell is null)
            HandleFirstBoardCellForItem(target);
    }

    /// <summary>A cell that the item refuses changes nothing, and the player may pick another.</summary>
    public void HandleFirstBoardCellForItem(BoardCell boardcell_)
    {
        if (_currentItem is not { IsRunning: false } item || !item.TryExecute(Board, boardcell_))
            return;
        State.IsItemTurn = true;
        EnableUI(false);
    }

    /// <summary>An item spends no move, so the belts are passed over.</summary>
    public void SetStateItemComplete()
    {
        SetStateObstacleTurn();
        State.ItemExecuteComplete();
        GameItemManager.Instance.CompleteCurrentItem();
        _moduleHint.Clear();
        StartHintOrShuffle(softShuffleAllowed: true);
    }
}
