/*
 * Keeps one list per recurring hook, so that a pass visits only components whose type overrides
 * it. Component.Sync calls Enlist on each enabling, RunStarts empties the queue of unstarted
 * components, and Run calls a hook while compacting its list. The bits of ListedHooks record which
 * lists hold a component, and must change together with them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tamo.Platform;

/// <summary>The enabled components that override each recurring hook, in the order they were enabled.</summary>
internal sealed class HookLists
{
    /// <summary>
    /// In the order of the Hook values, since an index here is also the bit number and the list
    /// number.
    /// </summary>
    private static readonly string[] Names =
    [
        nameof(Component.OnFixedStep), nameof(Component.OnFrame), nameof(Component.OnAnimate), nameof(Component.OnLateFrame),
    ];

    private static readonly ConcurrentDictionary<Type, int> OverriddenByType = [];

    private readonly List<Component>[] _lists = [[], [], [], []];
    private readonly Queue<Component> _unstarted = [];

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            _unstarted.Enqueue(component);

        // A component disabled and re-enabled before the next pass still has its bits, so it keeps
        // its place and isn't listed twice.
        var missing = OverriddenByType.GetOrAdd(component.GetType(), FindOverridden) & ~component.ListedHooks;
        component.ListedHooks |= missing;
        for (var hook = 0; hook < _lists.Length; hook++)
        {
            if ((missing & (1 << hook)) != 0)
                _lists[hook].Add(component);
        }
    }

    public void RunStarts()
    {
        // Also starts what the start hooks themselves enable. Start ignores duplicates and
        // components disabled meanwhile.
        while (_unstarted.TryDequeue(out var component))
            component.Start();
    }

    /// <summary>Calls the hook on all that were listed when the pass began, dropping those since disabled.</summary>
    public void Run(Hook hook, float dt)
    {
        var list = _lists[(int)hook];
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsActiveAndEnabled)
            {
                component.ListedHooks &= ~(1 << (int)hook);
                continue;
            }

            if (kept != i)
                list[kept] = component;
            kept++;
            if (component.HasStarted || hook == Hook.Animate)
                Call(component, hook, dt);
        }

        // With 5 entries at first, 2 of them disabled, and 1 added by a hook, this removes indexes
        // 3 and 4, and the new entry moves from 5 to 3.
        list.RemoveRange(kept, count - kept);
    }

    private static void Call(Component component, Hook hook, float dt)
    {
        try
        {
            switch (hook)
            {
                case Hook.FixedStep: component.OnFixedStep(dt); break;
                case Hook.Frame: component.OnFrame(dt); break;
                case Hook.Animate: component.OnAnimate(dt); break;
                case Hook.LateFrame: component.OnLateFrame(dt); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// A type that overrides OnFrame and OnLateFrame gives 2 + 8 = 10.
    /// </summary>
    private static int FindOverridden(Type type) => Names
        .Select(name => type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [typeof(float)]))
        .Select((method, hook) => method?.DeclaringType == typeof(Component) ? 0 : 1 << hook)
        .Sum();
}
