/*
 * Drives a Bot through its four states, one action for each. Idle picks a waypoint and passes at
 * once to move; move turns to follow when the player can be reached; follow ends in attack or
 * idle; attack kills after a short delay and goes back to idle. The actions share bot.target,
 * which is a waypoint or the player, and the player's isCannotMove flag.
 */
namespace LastBell.Game;

/// <summary>Chooses the next waypoint.</summary>
public sealed class IdleAction(FSMState owner, Bot bot, AIBehaviour aiBehaviour) : FSMAction(owner)
{
    public override void OnEnter()
    {
        // Picking the waypoint the bot already stands at does no harm: move finds the distance
        // under 3 and comes back here.
        bot.target = Dice.Pick(bot.posMove);
        aiBehaviour.ChangeState(AiState.Move);
    }
}

/// <summary>Walks to a waypoint, and notices the player as soon as a complete path leads to them.</summary>
public sealed class MoveAction(FSMState owner, Bot bot, AIBehaviour aiBehaviour) : FSMAction(owner)
{
    private const float ArrivalDistance = 3;

    private readonly NavPath path = new();
    private readonly Player _player = RfHolder.Instance.player;

    public override void OnEnter()
    {
        bot.navMeshAgent.Speed = bot.speedMove;
        bot.botanim.State(0);
    }

    public override void OnUpdate(float dt)
    {
        if (bot.Transform.DistanceTo(bot.target!) < ArrivalDistance)
        {
            aiBehaviour.ChangeState(AiState.Idle);
            return;
        }

        bot.navMeshAgent.SetDestination(bot.target!.Position);
        // The flag is tested first, so no path is searched for while the player is held, as
        // AttackAction does.
        if (_player.isCannotMove || !bot.CanReach(_player.Transform.Position, path))
            return;

        // Set before the switch, because follow steers by bot.target.
        bot.target = _player.Transform;
        aiBehaviour.ChangeState(AiState.Follow);
    }
}

/// <summary>Chases the player for as long as the ground under them can be reached.</summary>
public sealed class FollowPlayerAction(FSMState owner, Bot bot, AIBehaviour aiBehaviour) : FSMAction(owner)
{
    private static readonly LayerMask Ground = LayerMask.Of(Layers.Default);

    private readonly NavPath path = new();
    private readonly Player _player = RfHolder.Instance.player;

    public override void OnEnter()
    {
        bot.navMeshAgent.Speed = bot.speedTarget;
        bot.SoundDetectPlayer.Play();
        bot.botanim.State(1);
    }

    public override void OnUpdate(float dt)
    {
        if (bot.Transform.DistanceTo(_player.Transform) <= bot.distanceAtk)
        {
            // A shield that answers true keeps the bot in follow, and the test repeats on the next
            // update. Otherwise a player who is already held sends the bot to idle, so a second
            // bot does not start its own attack on them.
            if (!_player.playerBooster.BoosterUse(BoosterType.shield))
                aiBehaviour.ChangeState(_player.isCannotMove ? AiState.Idle : AiState.Attack);

            return;
        }

        bot.navMeshAgent.SetDestination(bot.target!.Position);
        // The ray starts 1 unit above the player and runs 5 down, so it finds ground up to 4 units
        // below them. With no ground in that range the chase goes on; only ground that was found
        // and has no complete path ends it.
        var isOverGround = Physics.CastRay(_player.Transform.Position + Vector3.UnitY, -Vector3.UnitY, 5, Ground, out var hit);
        if (isOverGround && !bot.CanReach(hit.Point, path))
            aiBehaviour.ChangeState(AiState.Idle);
    }
}

/// <summary>Holds the player and strikes.</summary>
public sealed class AttackAction(FSMState owner, Bot bot, AIBehaviour aiBehaviour) : FSMAction(owner)
{
    private readonly Player _player = RfHolder.Instance.player;

    public override void OnEnter()
    {
        bot.botanim.BotAttack();
        _player.isCannotMove = true;
        SoundName.SfxDieFallen.Play();
        Tween.Delay(0.6f, Strike);
    }

    private void Strike()
    {
        _player.Die(PopupType.Revive);

        // A chef shot down in mid-swing stays down.
        if (!aiBehaviour.isCalculating)
            return;

        aiBehaviour.ChangeState(AiState.Idle);
        // MoveAction sets only the State value on entry, so the walk has to be fired here to
        // follow the attack animation.
        bot.botanim.Move();
    }
}
