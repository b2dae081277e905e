/*
 * Works out which kinds of enemy the day allows, loads their templates once and buys squads from
 * them. The tactics call the CreateSquad that takes a power budget; it fills a list of templates
 * and passes it to the other overload, which bosses use directly. Kinds enter the list and the
 * dictionary together, so a drawn kind has a template.
 */
using System.Globalization;
using EnemyTypes = EC_Constants.EnemyConstants.EnemyTypes;

namespace EmberCrest.Game.Battle.Directing;

public sealed partial class AiDirector
{
    private const int LastClockworkDay = 72;

    private readonly List<EnemyTypes> _enemyTypesAvailable = [];
    private readonly Dictionary<EnemyTypes, Template> _enemyTemplates = [];

    /// <summary>The kinds that squads are drawn from.</summary>
    public IReadOnlyList<EnemyTypes> EnemyTypesAvailable => _enemyTypesAvailable;

    /// <summary>
    /// ToTitleCase leaves words in capitals as they are, hence the lower case first: FLYER becomes
    /// Flyer.
    /// </summary>
    public static string FirstCharToUpper(string text) => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(text.ToLowerInvariant());

    /// <summary>Where the template of a clockwork or of an enemy knight is registered.</summary>
    public static string TemplatePath(EnemyTypes kind)
    {
        // CW_SHIELDER gives Characters/Enemies/CWShield/CWShield, and SG_SwordKnight gives
        // Characters/Sarngard/SwordKnight/SwordKnight_Enemy.
        var parts = kind.ToString().Split('_');
        if (kind > EnemyTypes.BOSS)
            return $"Characters/Sarngard/{parts[1]}/{parts[1]}_Enemy";
        return EnemyPath(parts[0] + FirstCharToUpper(parts[1].Replace("SHIELDER", "SHIELD")));
    }

    public static string EnemyPath(string name) => $"Characters/Enemies/{name}/{name}";

    /// <summary>Buys a squad from a power budget and releases it.</summary>
    public void CreateSquad(int squadSize, EnemySpawner? spawnerToUse, int currentTactic, int powerAvailable)
    {
        // With 18 enemies alive, a squad of 4 is cut to 2. At the limit no places are left and
        // nothing is sent.
        var places = Math.Min(squadSize, MaximumEnemiesActive - enemiesSpawned.Count);
        // Limits how many of one kind a squad may hold. For 4 places that is 4 in the endless
        // defence, and otherwise 2, be it half for two kinds or a third rounded up.
        var kindCap = IsEndless ? places : _enemyTemplates.Count == 2 ? places / 2 : (places + 2) / 3;
        List<EnemyTypes> undrawn = [.. _enemyTypesAvailable];
        List<Template> squad = [];

        while (places > 0 && powerAvailable > 0 && undrawn.Count > 0)
        {
            var kind = undrawn[Rng.Range(0, undrawn.Count)];
            undrawn.Remove(kind);

            var count = _enemyTemplates.Count == 1 ? kindCap : Math.Min(Rng.Range(1, places + 1), kindCap);
            if (kind is EnemyTypes.CW_SHIELDER or EnemyTypes.CWW_SHIELDER or EnemyTypes.CWZ_SHIELDER)
                count = 1;

            var cost = EnemyConstants.EnemyPowerLevel[(int)kind];
            // A kind's cost must stay below both half the full squad power and what is left of the
            // budget. With a power of 40, four units at 5 each reach the limit of 20, so three are
            // bought and 25 remains. A kind that is too dear ends at 0 and the draw goes on
            // without it.
            while (count > 0 && count * cost >= Math.Min(HalfPower, powerAvailable))
                count--;

            powerAvailable -= count * cost;
            places -= count;
            squad.AddRange(Enumerable.Repeat(_enemyTemplates[kind], count));
        }

        CreateSquad(squad, spawnerToUse, false);
    }

    public void CreateSquad(List<Template> squad, EnemySpawner? spawnerToUse, bool hasBoss)
    {
        if (squad.Count > 0 && spawnerToUse.IsAlive())
            spawnerToUse.SpawnEnemies(squad, hasBoss);
    }

    private void LoadEnemyTemplates()
    {
        foreach (var kind in KindsOfTheDay())
        {
            // A missing template is logged and its kind left out, so the draw cannot pick it.
            if (LoadTemplate(TemplatePath(kind)) is { } template && _enemyTemplates.TryAdd(kind, template))
                _enemyTypesAvailable.Add(kind);
        }
    }

    private IEnumerable<EnemyTypes> KindsOfTheDay()
    {
        // On these days the knights come whatever the availability flags say.
        if (_currentDay is > LastClockworkDay or 56 or 57 or 58)
            return [EnemyTypes.SG_SwordKnight, EnemyTypes.SG_SpearKnight, EnemyTypes.SG_ArrowKnight];

        var candidates = IsEndless
            ? Enum.GetValues<EnemyTypes>().Where(kind => kind < EnemyTypes.BOSS)
            : ProgressionManager.Instance.EnemyTypes;
        // Odd waves of the endless defence bring no flyers.
        var grounded = IsEndless && GameManager.Instance.MeriselDefenceWaveNumber % 2 == 1;
        return candidates
            .Where(kind => (_availableEnemies & EnemyConstants.EnemyAvailabilityFlags[(int)kind]) != 0)
            .Where(kind => !grounded || kind is not (EnemyTypes.CW_FLYER or EnemyTypes.CWW_FLYER or EnemyTypes.CWZ_FLYER));
    }

    private static Template? LoadTemplate(string path)
    {
        var template = Resources.Template(path);
        if (template is null)
            Log.Error($"Enemy template {path} is missing");
        return template;
    }
}
