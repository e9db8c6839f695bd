/*
 * Keeps a list of live particles and draws them as sprites. Play emits the burst and sets how long
 * a trail lasts; OnAnimate then ages particles, drops expired ones and emits more along the
 * emitter's path. A particle keeps its starting values and its age, from which Draw works out
 * place, turn, size and colour. LeftBehind decides whether positions are in world space or the
 * object's own, and emission and drawing must agree on it.
 */
using System.Runtime.InteropServices;

namespace Tamo.Platform;

/// <summary>Throws particles in bursts or as a trail. Going inactive clears them.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    private readonly List<Particle> _particles = [];
    /// <summary>
    /// Seconds of trail still to emit; zero or less means none.
    /// </summary>
    private float _emittingFor;
    /// <summary>
    /// The fraction of a particle carried over: at a rate of 30, frames of 0.02 s owe 0.6, then
    /// 1.2, which emits one and keeps 0.2.
    /// </summary>
    private float _owed;
    private Vector2 _lastPosition;
    private bool _hasLastPosition;

    public ParticleStyle Style { get; set; } = style;
    public bool PlaysOnEnable { get; set; }
    public int Count => _particles.Count;
    public bool IsPlaying => _emittingFor > 0 || Count > 0;

    public void Play()
    {
        if (!Object.IsActiveInHierarchy)
            return;
        (_emittingFor, _owed, _hasLastPosition) = (Style.Rate > 0 ? Style.Duration : 0, 0, false);
        for (var i = 0; i < Style.Burst; i++)
            Emit(Style.LeftBehind ? Object.Position.XY() : default);
    }

    /// <summary>Stops new particles; those in the air live on.</summary>
    public void Stop() => _emittingFor = 0;

    public void Clear() => _particles.Clear();

    protected internal override void OnEnabled()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected internal override void OnDisabled()
    {
        Stop();
        Clear();
    }

    protected internal override void OnAnimate(float dt)
    {
        if (!IsPlaying)
            return;
        // The span reaches the structs in the list itself, so ageing sticks; the list must not
        // change size meanwhile.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
            particle.Age += dt;
        // Expired particles go before new ones come, so a trail's particles are first drawn at age
        // 0.
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (_emittingFor > 0)
            EmitAlongPath(dt);
    }

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        var space = Style.LeftBehind ? Matrix3x2.Identity : state.Transform;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var (age, life) = (particle.Age, particle.Age / particle.Lifetime);
            // Drag makes speed decay exponentially: at a drag of 2, one second covers 0.43 of the
            // velocity. Zero drag would divide by zero, so it takes plain age.
            var travel = Style.Drag > 0 ? (1 - MathF.Exp(-Style.Drag * age)) / Style.Drag : age;
            var transform = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation + particle.Spin * age));
            transform.Translation = particle.Origin + particle.Velocity * travel - new Vector2(0, Style.Gravity * age * age / 2);
            list.Add(state, new DrawItem
            {
                Sprite = particle.Sprite,
                Transform = Matrix3x2.CreateScale(particle.Scale * Sample(Style.ScaleOverLife, life, float.Lerp)) * transform * space,
                Size = particle.Sprite.Size,
                Color = particle.Tint * Sample(Style.ColorOverLife, life, Color.Lerp),
                Blend = Style.Blend,
            });
        }
    }

    private static T Sample<T>(T[] stops, float life, Func<T, T, float, T> blend)
    {
        // Stops are evenly spaced and at least one is needed. With three, a life of 0.75 gives
        // 1.5, halfway between the last two.
        var at = life * (stops.Length - 1);
        var index = (int)at;
        return index >= stops.Length - 1 ? stops[^1] : blend(stops[index], stops[index + 1], at - index);
    }

    // A frame's particles are spread over the way the emitter came, or a fast trail would be a row of clumps.
    private void EmitAlongPath(float dt)
    {
        var position = Style.LeftBehind ? Object.Position.XY() : default;
        var from = _hasLastPosition ? _lastPosition : position;
        // The last frame of a trail earns particles only for the time left.
        _owed += Style.Rate * Math.Min(dt, _emittingFor);
        var count = (int)_owed;
        // Counting from 1 puts the last particle at the current position and none at the old one,
        // where the previous frame ended.
        for (var i = 1; i <= count; i++)
            Emit(Vector2.Lerp(from, position, (float)i / count));
        (_owed, _emittingFor, _lastPosition, _hasLastPosition) = (_owed - count, _emittingFor - dt, position, true);
    }

    private void Emit(Vector2 at)
    {
        var (random, look) = (Rng.Looks, Style);
        if (Assets.Sprite(look.Sprites[random.Next(look.Sprites.Length)]) is not { } sprite)
            return;
        // Draw doesn't apply the object's transform to particles left behind, so its rotation goes
        // in here.
        var direction = look.Direction.Draw(random) + (look.LeftBehind ? Object.Rotation : 0);
        var heading = Vectors.FromAngle(direction);
        var inArea = look.Area * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
        _particles.Add(new Particle
        {
            Sprite = sprite,
            Origin = at + inArea + heading * look.Radius.Draw(random),
            Velocity = heading * look.Speed.Draw(random),
            Lifetime = look.Lifetime.Draw(random),
            Rotation = look.Rotation.Draw(random) + (look.FacesDirection ? direction : 0),
            Spin = look.Spin.Draw(random),
            Scale = look.Scale.Draw(random),
            Tint = look.Tints[random.Next(look.Tints.Length)],
        });
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Vector2 Origin, Velocity;
        public float Age, Lifetime, Rotation, Spin, Scale;
        public Color Tint;
    }
}
