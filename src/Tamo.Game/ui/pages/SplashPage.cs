/*
 * Waits in two steps: OnInitialize starts Arm, which clears _isTrigger after 0.5 seconds, and
 * OnUpdate then counts 1 second before it asks for the title page, about 1.5 seconds in all.
 */
namespace Tamo;

/// <summary>The first page. It shows the boot scene's picture for a moment and goes on to the title.</summary>
public sealed class SplashPage : PageBase
{
    private const float ArmingDelay = 0.5f;
    private const float Duration = 1;
    private const float CurtainFadeOut = 0.3f;

    private bool _isTrigger = true;
    private float _nextPageCurrentTime;

    public override Routine OnEnter(float progress)
    {
        yield return Wait.For(base.OnEnter(progress));
        _isTrigger = true;
        _nextPageCurrentTime = 0;
    }

    public override void OnInitialize() => Global.Instance.StartRoutine(Arm());

    public override void OnUpdate(float dt)
    {
        if (_isTrigger)
            return;
        _nextPageCurrentTime += dt;
        if (!CheckNextPage())
            return;
        TransitionPage(Constants.TITLE_PAGE_NAME, Constants.TITLE_SCENE_NAME, 0, CurtainFadeOut);
        // Stops the count, since updates still reach this page while the change runs and would ask
        // again.
        _isTrigger = true;
    }

    public bool CheckNextPage() => _nextPageCurrentTime >= Duration;

    private Routine Arm()
    {
        yield return Wait.Seconds(ArmingDelay);
        _isTrigger = false;
    }
}
