/*
 * Looks into the private state of the pool, tweens, routines and animators after each step, to
 * catch whatever still holds on to a returned picture. PlayPart makes the moves, and the waiting
 * goes through Until, so that StepAndLook can inspect every step in between; Play.StepUntil would
 * skip those looks. Each attempt ends with Engine.Clear and 100 more inspected steps, and the next
 * one reopens the level on the same Play, where leftovers of the last attempt could show up.
 */
using System.Collections;
using System.Reflection;
using static E_EngineState;

namespace Tamo.Game.Tests;

/// <summary>
/// Random levels, each played and retried on the same engine, with a look at every step at the pictures that are back
/// in the pool: none may be free twice, still shown, still animated or still calling a piece back.
/// </summary>
public class ReturnedPictureTests
{
    private const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;
    private const int Attempts = 3;
    private const int MostTurns = 12;

    /// <summary>
    /// These members are found by name at run time. If one is renamed, the lookup yields null and
    /// the test fails with a null reference on first use, not at build time, so rename the string
    /// along with the member.
    /// </summary>
    private static readonly FieldInfo FreeItems = typeof(PoolGroup).GetField("_listItems", Private)!;
    private static readonly FieldInfo Picture = typeof(PoolItemContainer).GetField("_gameobject", Private)!;
    private static readonly FieldInfo Tweens = typeof(TweenRunner).GetField("_tweens", Private)!;
    private static readonly PropertyInfo TweenTarget = typeof(Tween).GetProperty("Target", Private)!;
    private static readonly FieldInfo Routines = typeof(RoutineRunner).GetField("_running", Private)!;
    private static readonly FieldInfo RoutineHost = typeof(RoutineHandle).GetField("_host", Private)!;
    private static readonly FieldInfo Wrappers = typeof(BrennickAnimationManager).GetField("_dictAnimator", Private)!;
    private static readonly FieldInfo Persistent = typeof(BrennickAnimator).GetField("_listPersistentCallback", Private)!;
    /// <summary>
    /// Completed is read through the private field of the same name; null there means that nobody
    /// is subscribed.
    /// </summary>
    private static readonly FieldInfo SkeletonCompleted = typeof(Skeleton).GetField(nameof(Skeleton.Completed), Private)!;

    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(11)]
    public void Pictures_back_in_the_pool_are_free_once_hidden_and_left_alone_through_retries(int seed)
    {
        var random = new Random(seed);
        // Goals and moves are replaced after RandomLevel has validated the draft, so this final
        // form is not validated again here.
        var level = new RandomLevel(random).Next() with { Goals = "BA.C1:3", Moves = 12 };
        using var play = Play.Open(level, new HeadlessOptions { Seed = seed });
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            // The first attempt uses the level that Play.Open has just started; only the later
            // ones are retries.
            if (attempt > 0)
                play.Reopen(level);
            PlayPart(play, random);
            play.Engine.Clear();

            // Long enough for anything left running to reach a picture that is back in the pool.
            for (var step = 0; step < 100; step++)
                StepAndLook(play);
            Pool.AssertAllReturned();
            Assert.Empty(GameSkillManager.Instance.Running);
        }
    }

    /// <summary>Moves until the level ends, the finale is watched for a while or skipped, or the player just leaves.</summary>
    private static void PlayPart(Play play, Random random)
    {
        for (var turn = 0; turn < MostTurns; turn++)
        {
            Until(play, () => play.EngineState is USERTURN or OUTOFMOVE or FINALE or END);
            if (play.EngineState == FINALE)
            {
                var steps = random.Next(300);
                // The wait ends at END or after up to 299 steps. If the level is still running
                // then, half of the runs skip the finale and the others return in the middle of
                // it, so that Engine.Clear meets live effects.
                Until(play, () => play.EngineState == END || steps-- == 0);
                if (play.EngineState != END && random.Next(2) == 0)
                {
                    Until(play, GameSceneEffectManager.Instance.IsStable);
                    StepAndLook(play);
                    if (play.EngineState != END)
                        play.Tap(4, 4);
                    Until(play, () => play.EngineState == END);
                }
                return;
            }

            // SomeMove gives a pair of nulls when no swap suits, which fails the pattern and ends
            // the attempt just as a lost or finished level does.
            if (play.EngineState != USERTURN || SomeMove(play, random) is not ({ } from, { } to))
                return;
            play.BeginSwap(from.Col, from.Row, to.Col, to.Row);
            // About one swap in five is followed by leaving, 0 to 59 steps later, which tends to
            // catch blocks and effects in motion.
            if (random.Next(5) == 0)
            {
                for (var steps = random.Next(60); steps > 0; steps--)
                    StepAndLook(play);
                return;
            }
        }
    }

    private static (BoardCell, BoardCell) SomeMove(Play play, Random random)
    {
        var cells = play.Board.Cells.Where(cell => cell.IsTileOccupiable() && cell.IsUserSwappable()).ToArray();
        random.Shuffle(cells);
        // A special block may be swapped with any neighbour that accepts it, while other blocks
        // need a swap that CheckSwapPossible allows.
        return (
            from cell in cells
            from other in cell.listNearBoardCell
            where BoardUtil.AcceptsSwap(other)
                && (cell.block is SpecialBlockBase || BoardUtil.CheckSwapPossible(play.Board, cell, other))
            select (cell, other)).FirstOrDefault();
    }

    /// <summary>
    /// Checks the condition before the first step, so it may return without stepping at all. A
    /// condition that is still false after 4000 steps fails the test and names the state it is
    /// stuck in.
    /// </summary>
    private static void Until(Play play, Func<bool> condition)
    {
        for (var steps = 0; !condition(); steps++)
        {
            Assert.True(steps < 4000, $"Stuck in {play.EngineState}");
            StepAndLook(play);
        }
    }

    private static void StepAndLook(Play play)
    {
        play.Step();
        // The free pictures of all groups are gathered first, because the tween and routine checks
        // below need the full set.
        var free = new HashSet<SceneObject>();
        foreach (var (name, group) in IngameObjectPoolManager.Instance.Groups)
        {
            var items = (Queue<PoolItemContainer>)FreeItems.GetValue(group)!;
            // The same container twice in the queue would later be lent to two users at once.
            Assert.True(items.Distinct().Count() == items.Count, $"A {name} was given back twice");
            foreach (var item in items)
            {
                // Containers without a picture, or whose picture has been destroyed, have nothing
                // left to check.
                if (Picture.GetValue(item) is not SceneObject picture || !picture.IsAlive())
                    continue;
                Assert.True(!picture.IsActive && picture.Parent == group.container, $"{picture.FullPath} is shown though it is free");
                free.Add(picture);
            }
        }

        // Indexed by animator, so that a node can be matched to its wrapper. ToDictionary throws
        // if two wrappers share one animator.
        var wrappers = ((IDictionary)Wrappers.GetValue(BrennickAnimationManager.Instance)!).Values.Cast<BrennickAnimator>()
            .ToDictionary(wrapper => wrapper.animator);
        // Free pictures are hidden, so the inactive nodes must be included or their children would
        // be passed over.
        foreach (var node in free.SelectMany(picture => picture.SelfAndDescendants(includeInactive: true)))
        {
            Assert.True(node.Get<Skeleton>() is not { } skeleton || SkeletonCompleted.GetValue(skeleton) is null,
                $"{node.FullPath} is free but still tells a piece of its animations");
            Assert.True(node.Get<Animator>() is not { } animator || !wrappers.TryGetValue(animator, out var wrapper)
                || ((IList)Persistent.GetValue(wrapper)!).Count == 0,
                $"{node.FullPath} is free but still calls a piece back");
        }

        foreach (Tween tween in (IList)Tweens.GetValue(play.Game.World.Tweens)!)
        {
            var target = TweenTarget.GetValue(tween);
            // A tween's target may be a scene object or a component of one; any other target moves
            // no picture and is skipped.
            if (tween.IsPlaying && (target as SceneObject ?? (target as Component)?.Object) is { } moved)
                Assert.False(IsUnderAny(moved, free), $"A tween still moves {moved.FullPath}, which is free");
        }

        foreach (RoutineHandle routine in (IList)Routines.GetValue(play.Game.World.Routines)!)
        {
            // The var pattern always matches and only gives the host a name, so IsDone alone
            // decides here.
            if (!routine.IsDone && ((Component)RoutineHost.GetValue(routine)!).Object is var host)
                Assert.False(IsUnderAny(host, free), $"A routine still runs on {host.FullPath}, which is free");
        }
    }

    private static bool IsUnderAny(SceneObject node, HashSet<SceneObject> pictures)
    {
        // Starts at the node itself and climbs to the root, since a tween or routine may sit on a
        // child while only the top of the picture is in the set.
        for (var up = node; up is not null; up = up.Parent)
        {
            if (pictures.Contains(up))
                return true;
        }

        return false;
    }
}
