namespace Tamo.Platform;

/// <summary>The keys of one property of the object at a path below the animator ("" is the animator's own).</summary>
/// <remarks>Keys stand in time order. Before its first key a track holds that key's value.</remarks>
public abstract class Track(string path)
{
    public string Path => path;

    /// <summary>The sprites that the track shows.</summary>
    public virtual IEnumerable<string> SpritePaths => [];

    internal abstract bool IsStill { get; }

    public static Track X(string path, params Key<float>[] keys) =>
        Number(path, keys, static (node, x) => node.LocalPosition = node.LocalPosition with { X = x });

    public static Track Y(string path, params Key<float>[] keys) =>
        Number(path, keys, static (node, y) => node.LocalPosition = node.LocalPosition with { Y = y });

    public static Track Scale(string path, params Key<float>[] keys) =>
        Number(path, keys, static (node, scale) => node.LocalScale = new Vector3(scale, scale, 1));

    public static Track ScaleX(string path, params Key<float>[] keys) =>
        Number(path, keys, static (node, x) => node.LocalScale = node.LocalScale with { X = x });

    public static Track ScaleY(string path, params Key<float>[] keys) =>
        Number(path, keys, static (node, y) => node.LocalScale = node.LocalScale with { Y = y });

    public static Track Rotation(string path, params Key<float>[] keys) =>
        Number(path, keys, static (node, degrees) => node.LocalRotation = degrees);

    /// <summary>Fades the object together with its descendants.</summary>
    public static Track Opacity(string path, params Key<float>[] keys) =>
        Number(path, keys, static (node, opacity) => node.Opacity = opacity);

    public static Track Tint(string path, params Key<Color>[] keys) =>
        new Keyed<Color>(path, keys, Color.Lerp, static (node, color) => node.Get<Graphic>()?.Color = color);

    /// <summary>Stretches the picture, which unlike scaling keeps the borders of a nine-sliced one.</summary>
    public static Track Size(string path, params Key<Vector2>[] keys) =>
        new Keyed<Vector2>(path, keys, Vector2.Lerp, static (node, size) => node.Get<SpriteRenderer>()?.Size = size);

    public static Track Active(string path, params Key<bool>[] keys) =>
        new Keyed<bool>(path, keys, null, static (node, active) => node.IsActive = active);

    /// <summary>Swaps the picture, given by its asset path. An empty path shows nothing.</summary>
    public static Track Sprite(string path, params Key<string>[] keys) => new Keyed<string>(path, keys, null, ShowSprite);

    /// <summary>Plays the object's particles at a time.</summary>
    public static Track Emit(string path, float time = 0) => new Emission(path, time);

    /// <summary>Writes the value at <paramref name="time"/>; <paramref name="before"/> is the time last written, or -1.</summary>
    internal abstract void Apply(SceneObject node, float before, float time);

    private static Keyed<float> Number(string path, Key<float>[] keys, Action<SceneObject, float> write) =>
        new(path, keys, static (from, to, t) => from + (to - from) * t, write);

    private static void ShowSprite(SceneObject node, string sprite)
    {
        if (node.Get<SpriteRenderer>() is { } renderer && renderer.Sprite?.Path != sprite)
            renderer.Sprite = sprite == "" ? null : Assets.Sprite(sprite);
    }

    private sealed class Keyed<T>(string path, Key<T>[] keys, Func<T, T, float, T>? blend, Action<SceneObject, T> write) : Track(path)
    {
        public override IEnumerable<string> SpritePaths => keys.Select(key => key.Value).OfType<string>().Where(name => name != "");

        internal override bool IsStill => keys.Length == 1;

        internal override void Apply(SceneObject node, float before, float time)
        {
            if (before >= keys[^1].Time && time >= before)
                return;
            var next = 0;
            while (next < keys.Length && keys[next].Time <= time)
                next++;

            ref var from = ref keys[Math.Max(next - 1, 0)];
            if (blend is null || next == 0 || next == keys.Length)
            {
                write(node, from.Value);
                return;
            }

            ref var to = ref keys[next];
            write(node, blend(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time))));
        }
    }

    private sealed class Emission(string path, float at) : Track(path)
    {
        internal override bool IsStill => false;

        internal override void Apply(SceneObject node, float before, float time)
        {
            var wrapped = time < before;
            if (wrapped ? before < at || at <= time : before < at && at <= time)
                node.Get<ParticleEmitter>()?.Play();
        }
    }
}
