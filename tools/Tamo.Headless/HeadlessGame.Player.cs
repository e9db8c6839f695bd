namespace Tamo.Headless;

// What a player can do and see. All input goes through the pointer, so hit-testing is part of every test.
public sealed partial class HeadlessGame
{
    /// <summary>The widget of that kind that is on screen, if any.</summary>
    public T? Shown<T>() where T : WidgetBase => World.Scene.Find<T>();

    /// <summary>Runs until the widget is on screen and the curtain is gone.</summary>
    public T WaitFor<T>(float withinSeconds = 30) where T : WidgetBase
    {
        RunUntil(
            () => Shown<T>() is { } widget && (widget is LoadingPopupWidget || Shown<LoadingPopupWidget>() is null),
            withinSeconds,
            typeof(T).Name);
        return Shown<T>()!;
    }

    /// <summary>Presses and releases at a screen point.</summary>
    public void Click(Vector2 point) => Drag(point, point);

    /// <summary>Clicks a control as soon as nothing covers it.</summary>
    public void Click(Control control)
    {
        RunUntil(() => HitTest.PointOn(control) is not null, withinSeconds: 5, $"a way to click {control.Object.FullPath}");
        Click(HitTest.PointOn(control)!.Value);
    }

    /// <summary>Clicks the topmost control on an object of that name, as soon as there is one.</summary>
    public void Click(string objectName)
    {
        Control? Find() => HitTest.Clickable().LastOrDefault(found => found.Control.Object.Name == objectName).Control;
        RunUntil(() => Find() is not null, withinSeconds: 5, $"a control named {objectName}");
        Click(Find()!);
    }

    /// <summary>Presses at one screen point and releases at another, and runs the frames in which the game sees that.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        World.Input.Press(from);
        World.Input.Release(to);
        DeliverInput();
    }

    public void PressBack()
    {
        World.Input.PressBack();
        DeliverInput();
    }

    private void DeliverInput()
    {
        while (World.Input.HasPending)
            Step();
    }
}
