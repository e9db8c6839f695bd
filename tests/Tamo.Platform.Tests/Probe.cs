/*
 * Each hook sends a fixed word to Heard, and On makes Heard add that word, after a prefix, to a
 * list that several probes can share. Tests compare these words literally.
 */
namespace Tamo.Platform.Tests;

/// <summary>Writes down its hooks as they run, and lets a test act inside one.</summary>
internal sealed class Probe : Component
{
    /// <summary>
    /// Does nothing by default, so a bare probe can serve as a host for routines.
    /// </summary>
    public Action<string> Heard { get; set; } = _ => { };

    /// <summary>
    /// Heard is set before Add, so hooks that run during Add are written down too.
    /// </summary>
    public static Probe On(SceneObject node, List<string> diary, string prefix = "") =>
        node.Add(new Probe { Heard = hook => diary.Add(prefix + hook) });

    protected override void OnCreated() => Heard("created");

    protected override void OnEnabled() => Heard("enabled");

    protected override void OnStarted() => Heard("started");

    protected override void OnFixedStep(float dt) => Heard("step");

    protected override void OnFrame(float dt) => Heard("frame");

    protected override void OnAnimate(float dt) => Heard("animate");

    protected override void OnLateFrame(float dt) => Heard("late");

    protected override void OnQuit() => Heard("quit");

    protected override void OnDisabled() => Heard("disabled");

    protected override void OnDestroyed() => Heard("destroyed");
}
