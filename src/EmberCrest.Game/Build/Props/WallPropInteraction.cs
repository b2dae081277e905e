namespace EmberCrest.Game.Build.Props;

/// <summary>A wall, corner or gate, which remembers the turrets that it strengthens.</summary>
public sealed class WallPropInteraction : PropInteraction
{
    /// <summary>The turrets that have counted one of its tiles. Some may be gone.</summary>
    public HashSet<PropInteraction> bonusProvidedTo { get; } = [];

    public void UpdateBonusProvidedToList(PropInteraction turret) => bonusProvidedTo.Add(turret);

    public void ResetBonusProvidedToList() => bonusProvidedTo.Clear();

    /// <summary>Makes the turrets that it strengthens count their walls again.</summary>
    public void RecountTurrets(bool force)
    {
        foreach (var prop in bonusProvidedTo.ToArray())
        {
            if (prop.IsAlive() && prop is TurretPropInteraction { propPlaced: true } turret)
                turret.RecalculateConnectivity(force);
        }
    }

    protected override void SetUpColliders() => BlockOnlyWith(PropParts.NavObstacle, PropParts.LeftPost, PropParts.RightPost);

    protected override void OnDestroy()
    {
        RecountTurrets(force: true);
        base.OnDestroy();
    }
}
