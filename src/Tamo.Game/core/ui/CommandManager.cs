/*
 * Keeps the commands that have run in a linked list and the undone ones on a stack. Execute runs
 * CurrentCommand, and Add records it and empties the redo stack, because undone steps no longer
 * follow from the new state. Undo and Redo move the same instance between the two collections.
 * Add, Undo, Redo and Reset raise the event after they change the history.
 */
namespace Tamo.Lib.Pattern;

/// <summary>A bounded undo and redo history.</summary>
public sealed class CommandManager
{
    public event UpdateHistoryEventHandler? UpdateHistoryEvent;

    public int MaxCommand { get; set; } = 100;

    /// <summary>The command that <see cref="Execute"/> runs.</summary>
    public ICommand? CurrentCommand { get; set; }

    /// <summary>Newest first.</summary>
    public LinkedList<ICommand> UndoCommands { get; } = [];

    public Stack<ICommand> RedoCommands { get; } = [];

    public bool Execute()
    {
        // A missing command fails too, because null is not equal to true.
        if (CurrentCommand?.Execute() != true)
        {
            CurrentCommand = null;
            return false;
        }

        Add();
        return true;
    }

    /// <summary>Records a copy of the current command, so that changing it later leaves the history alone.</summary>
    public void Add()
    {
        if (CurrentCommand is null)
            return;

        RedoCommands.Clear();
        UndoCommands.AddFirst(CurrentCommand.Clone());
        Overflow();
        UpdateHistory();
    }

    /// <summary>
    /// Drops one command per call, the oldest, to match the one that Add puts in: at the default
    /// limit, the 101st pushes out the first.
    /// </summary>
    public void Overflow()
    {
        if (UndoCommands.Count > MaxCommand)
            UndoCommands.RemoveLast();
    }

    public ICommand? Undo()
    {
        if (UndoCommands.First?.Value is not { } command)
            return null;

        command.Undo();
        RedoCommands.Push(command);
        UndoCommands.Remove(command);
        UpdateHistory();
        return command;
    }

    public ICommand? Redo()
    {
        if (!RedoCommands.TryPop(out var command))
            return null;

        UndoCommands.AddFirst(command);
        command.Redo();
        UpdateHistory();
        return command;
    }

    public void Reset()
    {
        UndoCommands.Clear();
        RedoCommands.Clear();
        UpdateHistory();
    }

    public void UpdateHistory() => UpdateHistoryEvent?.Invoke();
}
