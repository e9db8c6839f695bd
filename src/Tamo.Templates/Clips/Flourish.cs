using static Tamo.Templates.Clips.Moves;

namespace Tamo.Templates.Clips;

/// <summary>A one-off effect, told as layers from back to front: pictures that swell and fade, and bursts of particles.</summary>
internal sealed class Flourish
{
    private readonly List<(string Name, Action<SceneObject> Dress)> _layers = [];
    private readonly List<Motion> _motions = [];

    private string NextName => $"Layer{_layers.Count}";

    /// <summary>A light that grows between two scales as it dies away.</summary>
    public Flourish Flash(string sprite, Color color, float from, float to, float seconds, float at = 0, float spin = 0) =>
        Swell(sprite, color, Blend.Additive, from, to, seconds, at, spin);

    /// <summary>Like a flash, but opaque, so it keeps its colour on any ground.</summary>
    public Flourish Splash(string sprite, Color color, float from, float to, float seconds, float at = 0, float spin = 0) =>
        Swell(sprite, color, Blend.Normal, from, to, seconds, at, spin);

    public Flourish Spray(ParticleStyle style, float at = 0) =>
        Layer(node => node.Add(new ParticleEmitter(style)), path => Track.Emit(path, at));

    /// <summary>A layer of any make, with its motion written for the path that it is given.</summary>
    public Flourish Layer(Action<SceneObject> dress, Func<string, Motion> move)
    {
        _motions.Add(move(NextName));
        _layers.Add((NextName, dress));
        return this;
    }

    /// <summary>The effect as a template that waits to be told to play a state.</summary>
    public Action<SceneObject> OnState(string state, float seconds) =>
        Builder(new StateTable().Once(state, seconds, [.. _motions]));

    /// <summary>The effect as a template that plays each time it is switched on.</summary>
    public Action<SceneObject> OnEntry(float seconds = 1) => Builder(new StateTable().Entry(seconds, [.. _motions]));

    public Action<SceneObject> Looping(float seconds) => Builder(new StateTable().EntryLoop(seconds, [.. _motions]));

    private Action<SceneObject> Builder(StateTable states) => root =>
    {
        foreach (var (name, dress) in _layers)
            dress(root.AddChild(name));
        states.Animate(root);
    };

    private Flourish Swell(string sprite, Color color, Blend blend, float from, float to, float seconds, float at, float spin) =>
        Layer(
            node => node.Add(new SpriteRenderer { Sprite = Assets.Sprite(sprite), Color = color, Blend = blend }),
            path => Motion.All(
                Track.Scale(path, (at, from), (at + seconds, to, Ease.OutCubic)),
                Track.Opacity(path, (0, 0), (at, 1, Ease.Step), (at + seconds * 0.35f, 1), (at + seconds, 0)),
                Spin(path, spin, at + seconds)));
}
