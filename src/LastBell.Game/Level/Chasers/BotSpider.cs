/*
 * Holds the spider's two states, which BotSpiderState enters, updates and leaves. Idle waits for
 * botcamMove.moveDone and passes to chase, which steers to the player on each update and shows the
 * model after 1.5 seconds. Until then CanKill is false, so the spider approaches unseen and
 * harmless.
 */
namespace LastBell.Game;

/// <summary>A state of the spider.</summary>
public abstract class BotSpider(BotSpiderState botSpiderState)
{
    protected readonly BotSpiderState _botSpiderState = botSpiderState;

    public abstract void OnEnter();

    public abstract void OnExcute();

    public virtual void OnExit() { }
}

public sealed class BotSpiderIdle(BotSpiderState spider) : BotSpider(spider)
{
    public override void OnEnter()
    {
        // Start and retry hide the model before entering idle, and the animator is then left
        // alone; after a catch it is still visible and must drop its chase pose.
        if (!_botSpiderState.modelSpider.IsActive)
            return;

        _botSpiderState.animator.SetBool(AnimatorParameters.IS_CHASE, false);
        _botSpiderState.animator.Fire(AnimatorParameters.IDLE);
    }

    public override void OnExcute()
    {
        if (_botSpiderState.botcamMove.moveDone)
            _botSpiderState.ChangeState(_botSpiderState.chase);
    }
}

public sealed class BotSpiderChase(BotSpiderState spider) : BotSpider(spider)
{
    public override void OnEnter()
    {
        Tween.Delay(1.5f, Appear);
        _botSpiderState.currentTarget = RfHolder.Instance.player.Transform;
    }

    public override void OnExcute() => _botSpiderState.navAgent.SetDestination(_botSpiderState.currentTarget!.Position);

    private void Appear()
    {
        _botSpiderState.modelSpider.SetActive(true);
        _botSpiderState.animator.SetBool(AnimatorParameters.IS_CHASE, true);
        SoundName.SfxGirlAngry.Play();
    }
}
