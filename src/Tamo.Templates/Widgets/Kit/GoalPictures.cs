namespace Tamo.Templates;

/// <summary>The pictures of the goals: as icons with a count, and as the sprites that fly to those icons.</summary>
public static class GoalPictures
{
    private const int IconCount = 4;

    // A flight hangs over its cell for a while, where at full size it would pass for a piece.
    private const float FlightScale = 0.68f;

    public static void AddBinder(SceneObject scene) => scene.AddChild(nameof(IconBinder)).Add(new IconBinder
    {
        iconSprites = [.. IconGoal.Pictures.Select(picture => Renamed(picture.Key, IconBinder.Prefix + picture.Value))],
    });

    /// <summary>A row with an icon for each goal that a level can have.</summary>
    internal static SceneObject GoalRow(this SceneObject parent, float y, float scale)
    {
        var row = parent.Row("Goals", y, 88 * scale);
        for (var i = 0; i < IconCount; i++)
        {
            var icon = row.AddChild($"Goal{i}");
            var pictures = icon.AddChild("Pictures");
            foreach (var name in IconGoal.Pictures.Keys)
                pictures.Picture($"Goals/{name}", scale: scale).Hidden();
            var count = icon.Value(Lettering.Heading.Sized(36 * scale), 0, -54 * scale, 84 * scale);
            icon.Add(new IconGoal { _iconContainer = pictures, _countText = count });
        }

        return row;
    }

    private static Sprite? Renamed(string picture, string name) =>
        Assets.Sprite($"Sprite/Goals/{picture}") is { } sprite ? new Sprite(name, sprite.File, sprite.Size * FlightScale) : null;
}
