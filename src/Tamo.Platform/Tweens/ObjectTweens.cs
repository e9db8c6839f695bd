namespace Tamo.Platform;

/// <summary>Tweens of a scene object. Moves are in world space unless they say local.</summary>
public static class ObjectTweens
{
    public static Tween MoveTo(this SceneObject node, Vector3 end, float duration) =>
        Tween.Vector(node, () => node.Position, value => node.Position = value, end, duration);

    public static Tween MoveX(this SceneObject node, float end, float duration) =>
        Tween.Float(node, () => node.Position.X, x => node.Position = node.Position with { X = x }, end, duration);

    public static Tween MoveY(this SceneObject node, float end, float duration) =>
        Tween.Float(node, () => node.Position.Y, y => node.Position = node.Position with { Y = y }, end, duration);

    public static Tween LocalMoveTo(this SceneObject node, Vector3 end, float duration) =>
        Tween.Vector(node, () => node.LocalPosition, value => node.LocalPosition = value, end, duration);

    public static Tween ScaleTo(this SceneObject node, Vector3 end, float duration) =>
        Tween.Vector(node, () => node.LocalScale, value => node.LocalScale = value, end, duration);

    public static Tween ScaleTo(this SceneObject node, float end, float duration) => node.ScaleTo(new Vector3(end), duration);

    /// <summary>Turns the shortest way to a world angle in degrees.</summary>
    public static Tween RotateTo(this SceneObject node, float end, float duration) =>
        Tween.Float(node, () => end - Vectors.DeltaAngle(node.Rotation, end), angle => node.Rotation = angle, end, duration);

    /// <summary>Shakes the object about its local position, and ends exactly there.</summary>
    /// <param name="duration">Seconds.</param>
    /// <param name="strength">The farthest it strays.</param>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">How many degrees a swing may differ from straight back.</param>
    /// <param name="snapping">Whether offsets are whole units.</param>
    /// <param name="fadeOut">Whether the swings die down.</param>
    public static Tween ShakePosition(
        this SceneObject node, float duration, float strength, int vibrato, float randomness, bool snapping, bool fadeOut) =>
        new Tween(node, duration, () =>
        {
            var rest = node.LocalPosition;
            var swings = Math.Max(2, (int)(vibrato * duration));
            var offsets = new Vector2[swings + 1];
            var angle = Rng.LooksRange(0, 360);
            for (var i = 1; i < swings; i++)
            {
                angle += 180 + Rng.LooksRange(-randomness, randomness);
                offsets[i] = Vectors.FromAngle(angle) * strength * (fadeOut ? 1 - (i - 1f) / swings : 1);
            }

            return t =>
            {
                var swing = Math.Clamp((int)(t * swings), 0, swings - 1);
                var offset = Vector2.Lerp(offsets[swing], offsets[swing + 1], t * swings - swing);
                node.LocalPosition = rest + new Vector3(snapping ? Vector2.Round(offset) : offset, 0);
            };
        }).WithEase(Ease.Linear);

    public static void KillTweens(this Entity target) => World.Current.Tweens.KillAllOf(target);
}
