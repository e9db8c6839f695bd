/*
 * Ties the names of the level's effects to the builders that make them. Register hands each
 * builder to the library, and the builders keep their clips in tables that all their instances
 * share. Some effects play when they are switched on, while others wait for a state name, so
 * changing a builder from OnEntry to OnState also changes what its user must do. Gravity's arrow
 * is the one effect whose states are defined here.
 */
using Tamo.Templates.Clips;
using static Tamo.Templates.Clips.BoardArt;
using static Tamo.Templates.Clips.Moves;

namespace Tamo.Templates;

/// <summary>The effects of a level, under the names that the game asks for.</summary>
public static class EffectTemplates
{
    /// <summary>
    /// Juices holds five colours, so the index in Register wraps: colour 5 takes (5 - 1) % 5 = 4,
    /// and colour 6 takes (6 - 1) % 5 = 0.
    /// </summary>
    private const int BlockColours = 6;

    /// <summary>
    /// Makes one state for each heading, so the headings' words must differ, or adding the clip
    /// throws. The empty path means the animator's own object. The arrow fades in by 0.2 s, stays
    /// until 0.7 s and is gone at 0.9 s.
    /// </summary>
    private static readonly StateTable GravityStates = new StateTable().ForEach(Heading.All, (states, way) => states
        .Once($"GRAVITY_{way.Word}", 0.9f,
            way.Aim(""),
            Travel("", way.Step * -20, way.Step * 16, 0.9f, Ease.OutSine),
            Visit("", 0.9f, 0.2f)));

    public static void Register(TemplateLibrary library)
    {
        // The sixth colour is drawn like the first.
        for (var colour = 1; colour <= BlockColours; colour++)
            library.AddInLevel($"NEWPOP_{colour}", PopEffects.Fruit(Juices[(colour - 1) % Juices.Length]));
        // These pops play by themselves, except GRASSPOPEFFECT and eff_boxpop, which wait for
        // their state.
        library.AddInLevel("WOODBOX_WOODPOP", PopEffects.Wood);
        library.AddInLevel("WOODBOX_CHAINPOP", PopEffects.Chain);
        library.AddInLevel("CUSIONPOP", PopEffects.Stone);
        library.AddInLevel("ROPELAYEREDPOP", PopEffects.Rope);
        library.AddInLevel("ICEPOP", PopEffects.Ice);
        library.AddInLevel("JELLYPOP", PopEffects.Jelly);
        library.AddInLevel("HIDDENTILEPOP", PopEffects.Turf);
        library.AddInLevel("GRASSPOPEFFECT", PopEffects.Leaves);
        library.AddInLevel("eff_boxpop", PopEffects.Box);
        library.AddInLevel("COLORBOMBPOP", PopEffects.ColourChange);

        library.AddInLevel("SPECIALBLOCKMERGE", BlastEffects.Birth);
        library.AddInLevel("SPECIALBLOCKCOMBINE", BlastEffects.Combine);
        library.AddInLevel("LINEEFFECT", BlastEffects.BuildLine);
        library.AddInLevel("BOMBEFFECT", BlastEffects.Bomb);
        library.AddInLevel("BONUSBOMBEFFECT", BlastEffects.BonusBomb);
        library.AddInLevel("PLANETRAILCLOUD", BlastEffects.BuildPlaneTrail);
        library.AddInLevel("PLANEFINALPOP", BlastEffects.PlaneImpact);

        library.AddInLevel("WILDTARGETLASER", RainbowEffects.BuildLaser);
        library.AddInLevel("WILDTARGETFRONT", RainbowEffects.TargetFront);
        library.AddInLevel("WILDTARGETBACK", RainbowEffects.TargetBack);
        library.AddInLevel("WILDTARGETPOP", RainbowEffects.TargetPop);
        library.AddInLevel("WILDORIGINPOP", RainbowEffects.OriginPop);
        library.AddInLevel("WILDWILDBG", RainbowEffects.Eclipse);

        // The two tools wait for TARGETING and then for their own second state, while the two cut
        // effects below play by themselves.
        library.AddInLevel("ERASER", HammerEffects.BuildMallet);
        library.AddInLevel("SCISSORS", HammerEffects.BuildShears);
        library.AddInLevel("SCISSOR_START", HammerEffects.CutStart);
        library.AddInLevel("SCISSOR_POP", HammerEffects.Cut);

        // AddPicture returns the new child, so the animator sits on the picture, and its empty
        // paths move the arrow and not the root.
        library.AddInLevel("GRAVITY", root => GravityStates.Animate(root.AddPicture("GRAVITY", EffectSprite("arrow_gravity"))));
        library.AddInLevel("TOAST_GOOD", Toasts.Good);
        library.AddInLevel("TOAST_GREAT", Toasts.Great);
        library.AddInLevel("TOAST_PERFECT", Toasts.Perfect);
        library.AddInLevel("TOAST_LEVELCLEAR", Toasts.Harvest);
        library.AddInLevel("TOAST_SHUFFLE", Toasts.Shuffle);
    }
}
