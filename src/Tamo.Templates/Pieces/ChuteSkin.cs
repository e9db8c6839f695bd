/*
 * Builds a chute that holds a picture for each possible product and an arrow. ChuteSign later
 * lines up the icons that are switched on, or shows the arrow if there are none, while the state
 * table moves the chute as a whole.
 */
using Tamo.Templates.Clips;
using static Tamo.Templates.Clips.BoardArt;
using static Tamo.Templates.Clips.Moves;

namespace Tamo.Templates;

/// <summary>A generator's marker: a chute with a sign that shows what comes out of it.</summary>
internal static class ChuteSkin
{
    private static readonly string[] Icons =
    [
        "blue", "apple", "baby", "bomb", "carpet", "chicks", "color",
        "jelly", "truck", "sand", "egg", "rocket", "stone", "woodenbox",
    ];

    private static readonly StateTable Table = new StateTable(Rest(""))
        .Hold("PRODUCEIDLE")
        .Once("PRODUCESTART", 0.25f, Squash("", -0.08f, 0.25f));

    public static readonly Action<SceneObject> Flash = new Flourish()
        .Layer(
            node => node.AddChild("Mouth", y: -Cell / 2).AddLight("Light", Glow, Sunlight).Scaled(0.9f, 0.5f),
            path => FadeOut(path, 0, 0.3f))
        .OnEntry();

    public static void Build(SceneObject root)
    {
        var node = root.AddPicture("Produce", PieceSprite("chute"));
        var icons = node.AddChild("IconGoal", y: -5);
        foreach (var icon in Icons)
            icons.AddPicture($"Goal_{icon}", GoalSprite(icon));
        // The sign counts the active children of its own object, so the arrow hangs on the chute
        // beside them; among the icons it would be counted as one.
        icons.Add(new ChuteSign(node.AddPicture("Arrow", PieceSprite("arrow"), y: -5).Scaled(0.6f)));
        Table.Animate(node);
    }
}
