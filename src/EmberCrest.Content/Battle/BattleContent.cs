namespace EmberCrest.Content.Battle;

/// <summary>Registers everything that fights, flies or bursts in a battle.</summary>
public static class BattleContent
{
    public static void Register(Catalog catalog)
    {
        foreach (var plan in Roster.Enemies)
            catalog.AddTemplate(plan.Path, root => UnitRig.BuildEnemy(root, plan));

        catalog.AddTemplate("Characters/Enemies/Tentacles/Tentacle", TentacleRig.Build);
        ShotTemplates.Register(catalog);
        EffectTemplates.Register(catalog);
    }
}
