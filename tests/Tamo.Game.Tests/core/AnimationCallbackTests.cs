/*
 * Checks when BrennickAnimationManager fires the callback given to one play and the persistent
 * ones kept for an animator. Callbacks F, G and P each append a letter to _fired, so the string
 * records both order and number of calls. Finish runs the game for five clip lengths, enough for a
 * clip to end and for a wrong repeat to show, and returns the string so far, which is never
 * cleared within a test.
 */
using static BrennickAnimationManager;

namespace Tamo.Game.Tests;

public sealed class AnimationCallbackTests : IDisposable
{
    private const string Pop = "POP";
    private const string Idle = "IDLE";
    private const float Length = 0.1f;

    private readonly HeadlessGame _game = new();
    private readonly Animator _animator;
    private string _fired = "";

    /// <summary>
    /// Field initialisers run before this body, so the game already exists when the animator is
    /// added.
    /// </summary>
    public AnimationCallbackTests() => _animator = new SceneObject { SurvivesSceneLoads = true }
        .Add(new Animator(new Dictionary<string, Clip> { [Pop] = Clip.Once(Length), [Idle] = Clip.Loop(Length) }));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_one_shot_play_ends_with_its_callback_and_then_the_persistent_ones()
    {
        AddPersistentCompleteCallBack(_animator, P);
        // Adding the same callback again has no effect: the play below ends in one p, not two.
        AddPersistentCompleteCallBack(_animator, P);

        PlayMecanim(_animator, Pop, F);
        _game.Step();
        Assert.Equal("", _fired);
        Assert.Equal("fp", Finish());

        // Without Loop in the call this counts as one play, although the idle clip itself repeats,
        // so p is added once. PlayMecanimLoop below adds nothing.
        PlayMecanim(_animator, Idle);
        Assert.Equal("fpp", Finish());

        PlayMecanimLoop(_animator, Idle);
        Assert.Equal("fpp", Finish());
    }

    [Fact]
    public void A_play_started_by_a_callback_does_not_fire_the_persistent_ones_again()
    {
        AddPersistentCompleteCallBack(_animator, P);

        PlayMecanim(_animator, Pop, () =>
        {
            F();
            PlayMecanim(_animator, Pop, G);
        });

        // The persistent p comes once, after f. The inner play ends with g alone.
        Assert.Equal("fpg", Finish());
    }

    [Fact]
    public void A_new_play_fires_the_waiting_callback_at_once()
    {
        PlayMecanim(_animator, Pop, F);
        // Replacing a play does not drop its callback: f fires inside this call, before any step.
        PlayMecanim(_animator, Pop, G);
        Assert.Equal("f", _fired);

        PlayMecanimLoop(_animator, Idle);
        Assert.Equal("fg", _fired);
        // The string is unchanged, so a callback that fired early does not fire again when time
        // passes.
        Assert.Equal("fg", Finish());
    }

    [Fact]
    public void A_play_keeps_its_callback_when_the_one_it_replaces_goes_idle()
    {
        PlayMecanim(_animator, Pop, () => PlayMecanimLoop(_animator, Idle));

        // Starting this play fires the first callback, which sends the animator to idle. The new
        // play has to win over that and keep G.
        PlayMecanim(_animator, Pop, G);

        Assert.Equal(Pop, _animator.CurrentState);
        Assert.Equal("g", Finish());
    }

    [Theory]
    [InlineData("stopped")]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    public void Nothing_fires_once_the_animator_is(string fate)
    {
        AddPersistentCompleteCallBack(_animator, P);
        PlayMecanim(_animator, Pop, F);

        if (fate == "stopped")
            StopMechanim(_animator);
        else if (fate == "hidden")
            _animator.Object.IsActive = false;
        else
            _animator.Object.Destroy();
        _game.Step();
        _animator.Object.IsActive = true;
        // Plays again on an active object, so silence means that the persistent callback is gone
        // as well as the waiting one.
        PlayMecanim(_animator, Pop);

        Assert.Equal("", Finish());
    }

    [Fact]
    public void A_persistent_callback_may_remove_itself_without_skipping_the_next()
    {
        // Removes itself while the callbacks are being called, which would skip P if the list were
        // walked by index and shortened on the way.
        AddPersistentCompleteCallBack(_animator, Once);
        AddPersistentCompleteCallBack(_animator, P);

        PlayMecanim(_animator, Pop);

        Assert.Equal("p", Finish());

        void Once() => RemovePersistentCompleteCallBack(_animator, Once);
    }

    private void F() => _fired += "f";

    private void G() => _fired += "g";

    private void P() => _fired += "p";

    private string Finish()
    {
        _game.RunFor(5 * Length);
        return _fired;
    }
}
