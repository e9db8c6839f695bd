/*
 * Checks a hand-kept table of animation state names against the animators inside the registered
 * templates. Each test fills a fresh TemplateLibrary, starts a full board and keeps it open while
 * it inspects the templates. The first test wants every listed state to exist under both template
 * folders; the second wants the states that several kinds share to carry no sprites. Each expands
 * name patterns into the table's rows, so a new state or skin is covered once it is added to
 * Skins.
 */
using Tamo.Templates;

namespace Tamo.Game.Tests;

/// <summary>
/// The states that the pieces, skills and effects ask their skins for, some only on rare paths. A state that is missing
/// leaves a picture frozen or, when the game waits for its end, hangs the turn.
/// </summary>
public sealed class AskedForStateTests
{
    /// <summary>
    /// Gives "1" to "9", so the pattern "ICEIDLE_{0}" asks for ICEIDLE_1 up to ICEIDLE_9.
    /// </summary>
    private static readonly string[] Healths = [.. Enumerable.Range(1, 9).Select(health => $"{health}")];
    private static readonly string[] Colours = ["1", "2", "3", "4", "5", "6"];
    /// <summary>
    /// The underscore belongs to the word, and the empty first entry stands for the name without a
    /// colour: "BRINGDOWN{0}BOUNCE" becomes BRINGDOWNBOUNCE, then BRINGDOWN_REDBOUNCE and so on.
    /// </summary>
    private static readonly string[] ColourWords = ["", "_RED", "_YELLOW", "_GREEN", "_MAGENTA", "_NAVY", "_BLUE"];
    private static readonly string[] Facings = ["DOWN", "LEFT", "UP", "RIGHT"];
    private static readonly string[] Shared = ["MAKE", "HINT", "WILD"];

    /// <summary>
    /// A row holds the template's name without its folder, the child that carries the animator, and
    /// the states wanted there. Names are compared exactly, case included. The check runs one way:
    /// a state that an animator has beyond its row does not fail the test.
    /// </summary>
    private static readonly (string Template, string Child, string[] States)[] Skins =
    [
        ("BOMB_SPINE", "Booster01", [
            .. Shared, "POP", "BOMBIDLE", "BONUSBOMBIDLE",
            .. Each(["VERTICAL", "HORIZONTAL"], "BOMB2IDLE{0}", "BOMB2MAKE{0}", "MAKE{0}", "HINT{0}", "WILD{0}")]),
        ("TNT", "", [.. Shared, "POP", "BONUSIDLE"]),
        ("WILD_SPINE", "Booster02_03", [
            .. Shared, "PLANEIDLE", "WILDIDLE", "PLANEMOVESTART", "PLANESTARTEFF", "PLANESTARTEFF2", "TARGETING",
            "WILDPOP_START", "WILDPOPBOMB2_START", "WILDPOPBOMB_START", "WILDPOPPLANE_START", "WILDPOPWILD"]),
        ("JELLY", "JELLY", [
            "JELLYRINGMAKE", "JELLYRINGHINT", "JELLYRINGWILD", "JELLYBOUNCE", "JELLYGOAL",
            .. Each(Healths, "JELLYRINGIDLE_{0}", "JELLYRINGPOP_{0}", "JELLYIDLE_{0}", "JELLYPOP_{0}")]),
        ("WOODBOX", "WOODBOX", ["WOODBOXMAKE", "WOODBOXHINT", "WOODBOXWILD", .. Each(Healths, "WOODBOXIDLE_{0}", "WOODBOXPOP_{0}")]),
        ("CUSION", "CUSION", ["CUSIONMAKE", "CUSIONHINT", "CUSIONWILD", .. Each(Healths, "CUSIONIDLE_{0}", "CUSIONPOP_{0}")]),
        ("GAMCHO", "", [.. Shared, "RELEASE", .. Each(Healths, "IDLE_{0}", "POP_{0}")]),
        ("SAND", "SAND", [
            "SANDIDLE", "SANDPOP", "SANDMAKE", "SANDHINT", "SANDWILD", .. Each(Facings, "SANDMAKE_{0}")]),
        ("BIGPLATE", "lip4x4", ["GOAL", .. Each(Healths, "IDLE_{0}", "POP_{0}")]),
        ("BRINGDOWN", "tiny", [.. Each(Colours, "IDLE_{0}"), .. Each(ColourWords, "BRINGDOWN{0}BOUNCE")]),
        ("TRUCK", "TRUCK", [
            "TRUCKGOAL", .. Each(Facings, "TRUCK{0}IDLE", "TRUCK{0}MOVE", "TRUCK{0}POP1", "TRUCK{0}POP2", "TRUCK{0}OUT")]),
        ("ROPE", "ROPE", ["ROPEBOUNCE", .. Each(Healths, "ROPEIDLE_{0}", "ROPEPOP_{0}")]),
        ("ICE", "ICE", ["BOUNCE", .. Each(Healths, "ICEIDLE_{0}", "ICEPOP_{0}")]),
        ("HIDDEN", "HIDDEN", ["MAKE", .. Each(Healths, "HIDDENTILEIDLE_{0}", "HIDDENTILEPOP_{0}")]),
        ("CARPET", "CARPET", ["CARPETIDLE", "CARPETPOP", "CARPETSTART"]),
        ("PIPE", "PIPE", ["PIPE_1", "PIPE_UP", "PIPE_DOWN", "PIPE_JOINT"]),
        ("BOOMERANG", "", ["IDLE", "POP", "MAKE"]),
        ("LINEEFFECT", "", ["ANI_SBBomb2PopVertical", "ANI_SBBomb2Horizontal"]),
        ("BOMBEFFECT", "", ["ANI_BombPopEff"]),
        ("BONUSBOMBEFFECT", "", ["ANI_BombPopEff"]),
        ("GRASSPOPEFFECT", "", ["eff_grasspop"]),
        ("eff_boxpop", "", ["eff_boxpop"]),
        ("SPECIALBLOCKMERGE", "", ["PLAY"]),
        ("SPECIALBLOCKCOMBINE", "", ["PLAY"]),
        ("WILDORIGINPOP", "", ["PLAY"]),
        ("WILDWILDBG", "", ["PLAY"]),
        ("ERASER", "ITEM_01", ["TARGETING", "CLEAN"]),
        ("SCISSORS", "ITEM_02", ["TARGETING", "MOVE"]),
        ("GRAVITY", "GRAVITY", [.. Each(Facings, "GRAVITY_{0}")]),
        ("TOAST_GOOD", "TOAST_GOOD", ["TOAST_GOOD"]),
        ("TOAST_GREAT", "TOAST_GREAT", ["TOAST_GREAT"]),
        ("TOAST_PERFECT", "TOAST_PERFECT", ["TOAST_PERFECT"]),
        ("TOAST_LEVELCLEAR", "eff_Harvest", ["start"]),
        ("TOAST_SHUFFLE", "TOAST_SHUFFLE", ["TOAST_SHUFFLE"]),
    ];

    [Fact]
    public void Every_state_that_the_game_asks_a_skin_for_is_there()
    {
        // The lookups go to this library and not to the running game's, so a template counts only
        // if one of these two Register calls adds it.
        var library = new TemplateLibrary();
        PieceTemplates.Register(library);
        EffectTemplates.Register(library);
        using var play = Play.Start(BoardText.Full());

        // A missing template, child or animator ends as null through the ?. chain and is reported
        // as one "(no animator)" line instead of throwing. A skin registered under Prefabs/Ingame
        // alone therefore still gives a line for Prefabs/SR. The query is lazy and runs inside
        // Assert.Empty, while the board is still open.
        var missing =
            from skin in Skins
            from folder in new[] { "Prefabs/Ingame", "Prefabs/SR" }
            let animator = library.Find($"{folder}/{skin.Template}")?.Inspect().Find(skin.Child)?.Get<Animator>()
            from state in animator is null ? ["(no animator)"] : skin.States.Except(animator.States.Keys)
            select $"{folder}/{skin.Template}/{skin.Child}: {state}";
        Assert.Empty(missing);
    }

    /// <summary>
    /// MAKE, HINT, WILD and POP are played on a skin that several kinds use, so a sprite track in
    /// one of them would replace the picture that the kind's own idle state has set.
    /// </summary>
    [Theory]
    [InlineData("BOMB_SPINE", "Booster01")]
    [InlineData("WILD_SPINE", "Booster02_03")]
    public void States_that_kinds_share_on_one_skin_leave_the_picture_to_the_idle_state(string template, string child)
    {
        var library = new TemplateLibrary();
        PieceTemplates.Register(library);
        using var play = Play.Start(BoardText.Full());
        // Unlike the query above, this throws when the template, child or animator is missing.
        var animator = library.Find($"Prefabs/Ingame/{template}")!.Inspect().Find(child)!.Get<Animator>()!;

        // Intersect skips a shared state that the animator lacks, since its presence is the other
        // test's concern.
        string[] shared = [.. Shared, "POP"];
        Assert.Empty(
            from state in shared.Intersect(animator.States.Keys)
            where animator.States[state].Tracks.Any(track => track.SpritePaths.Any())
            select state);
    }

    /// <summary>
    /// Patterns are the outer loop: VERTICAL and HORIZONTAL with "MAKE{0}" and "HINT{0}" give
    /// MAKEVERTICAL, MAKEHORIZONTAL, HINTVERTICAL, HINTHORIZONTAL.
    /// </summary>
    private static IEnumerable<string> Each(string[] values, params string[] patterns) =>
        from pattern in patterns from value in values select string.Format(pattern, value);
}
