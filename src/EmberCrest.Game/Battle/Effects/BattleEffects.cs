namespace EmberCrest.Game.Battle.Effects;

/// <summary>Shorthand for the sounds and pooled objects that a battle is full of.</summary>
public static class BattleEffects
{
    private const string CraterPath = "Vfx/Crater";
    private const string CraterHolder = "BackgroundSprites";

    public static void Play(SoundClip? clip, float volume = 1)
    {
        if (clip is not null && AudioManager.Instance.IsAlive())
            AudioManager.Instance.PlaySoundEffect(clip, volume, 0);
    }

    /// <summary>Takes a pooled object and places it, leaving it to the caller to set it up and activate it.</summary>
    public static SceneObject? Take(ObjectPoolManager.SpawnObject kind, Vector2 position)
    {
        var pooled = ObjectPoolManager.Instance.GetPooledObject(kind);
        if (pooled is not null)
            pooled.Position = position;
        return pooled;
    }

    public static void Show(ObjectPoolManager.SpawnObject kind, Vector2 position) => Take(kind, position)?.SetActive(true);

    /// <summary>Launches a pooled shot of the given strength at a target.</summary>
    public static void Launch(SceneObject? shot, SceneObject target, int damage)
    {
        if (shot?.Get<Projectile>() is { } projectile)
        {
            projectile.SetTarget(target);
            projectile.damage = damage;
        }

        shot?.SetActive(true);
    }

    public static void DropSource(int amount, Vector2 position)
    {
        if (Take(ObjectPoolManager.SpawnObject.SourcePickup, position) is not { } pickup)
            return;

        pickup.Require<SourcePickup>().sourceAmount = amount;
        pickup.SetActive(true);
    }

    public static void LeaveCrater(Vector2 position)
    {
        if (Resources.Template(CraterPath) is { } crater)
            crater.Spawn(position, Find.Named(CraterHolder) ?? SceneObject.Create(CraterHolder));
        else
            Log.Error($"Could not instantiate crater :{CraterPath} is missing");
    }
}
