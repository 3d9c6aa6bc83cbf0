/*
 * Passes clip events on to the player's weapon, movement and throwing scripts. Clips find these
 * methods by name, so renaming one cuts off the clips that call it.
 */
namespace LastBell.Game;

/// <summary>Sits on each of the player's models and receives its clip events by method name.</summary>
public sealed class AnimationEvent : Component
{
    public required Player player;

    public void StartAttack() => player.playerWeapons.StartAtk();

    public void OnEff() => player.playerWeapons.OnEff();

    public void EndAttack() => player.playerWeapons.EndAtk();

    public void OnClimUpCompleted() => player.playerMove.OnClimUpCompleted();

    public void StartBoom() => player.playerBoom.ShootBoom();

    public void EndBoom()
    {
        player.playerAnimator.Boom(false);
        // The held bomb stays visible only while Boom is still the current weapon, so changing
        // weapon during the throw hides it.
        player.playerWeapons.boom.SetActive(player.WeaponType == WeaponType.Boom);
    }

    public void StartBasketBall() => player.playerBasketball.ShootBasketball();

    public void EndBasketBall()
    {
        player.playerAnimator.Basketball(false);
        player.playerWeapons.basketball.SetActive(player.WeaponType == WeaponType.BasketBall);
    }

    public void EndClickButton()
    {
        player.playerMove.useJoystick = true;
        player.playerAnimator.SeIdleNow();
    }
}
