namespace Tamo.UIModule;

/// <summary>A building block of a screen. It implements the hooks in which it has something to do.</summary>
public interface IUIModule
{
    void OnEnterModule() { }

    void OnExitModule() { }

    void OnRefreshModule() { }

    void OnDestroyModule() { }
}
