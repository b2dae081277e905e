/*
 * Shortens the wait after a blow at a building until the burst is used up.
 */
namespace EmberCrest.Game.Battle.Bosses;

/// <summary>Batters buildings in bursts of rapid blows.</summary>
public sealed class AiSoldierBoss : AiSoldier
{
    private const float RapidInterval = 0.5f;

    public int rapidStrikes = 3;

    private int _rapidStrikesRemaining;

    protected override void Initialize()
    {
        base.Initialize();
        _rapidStrikesRemaining = rapidStrikes;
    }

    protected override void Attack()
    {
        if (Target is not { } target)
        {
            DropTarget();
            ReturnToDuty();
            return;
        }

        StopNavigation();
        FaceTarget();
        if (!OffCooldown())
            return;

        Strike(target);
        // With 3 rapid strikes, blows one to three at a building each set a wait of 0.5 seconds
        // and count down to 0. The fourth refills the counter and leaves the cooldown alone.
        if (_rapidStrikesRemaining == 0)
        {
            _rapidStrikesRemaining = rapidStrikes;
        }
        else if (target.Tag == Tags.Building)
        {
            _rapidStrikesRemaining--;
            SetCooldown(RapidInterval);
        }
    }
}
