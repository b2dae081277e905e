namespace EmberCrest.Playtest.Checks;

/// <summary>
/// Loads the scene of every row and the endless defence, and names each object placed by its map or story file that moves when it
/// starts and goes onto its whole tile: its file should have put it there. One that starts hidden is named if it would move.
/// </summary>
public sealed class WholeTileCheck : IContentCheck
{
    /// <summary>Far enough into the story that the endless defence has every ally.</summary>
    private const int LateCheckpoint = 200;

    public IEnumerable<string> Faults()
    {
        List<PlaythroughOptions> plays;
        using (var game = Playthrough.Launch(new DriverOptions()))
        {
            plays =
            [
                .. game.Manager.GameConfigDataList
                    .Where(row => Stage.Exists(row.CurrentScene))
                    .DistinctBy(row => row.CurrentScene)
                    .Select(row => new PlaythroughOptions { Checkpoint = row.Checkpoint }),
                new PlaythroughOptions { Checkpoint = LateCheckpoint, Endless = true },
            ];
        }

        List<string> faults = [];
        foreach (var play in plays)
        {
            try
            {
                faults.AddRange(FaultsOf(play));
            }
            catch (PlaytestException)
            {
                // A scene that fails to load is reported, with its reason, by the checks that play it.
            }
        }

        return faults;
    }

    /// <summary>The objects that move, seen from just before the loaded scene starts to after it takes input.</summary>
    public static List<string> FaultsOf(PlaythroughOptions play)
    {
        List<string> faults = [];
        List<(string Scene, IsoObject Placement, Vector2 Screen, Vector2 Iso)> placed = [];
        using var game = Playthrough.Boot(play);
        Stage.SceneLoaded += Note;
        Playthrough.NewSave(play);
        game.Fire(play.Endless ? new StartMeriselDefenseEvent() : new StartNewGameEvent());
        game.WaitForScene();
        Stage.SceneLoaded -= Note;

        foreach (var (scene, placement, screen, iso) in placed.Where(entry => entry.Placement.OrNull()?.Owner is { ActiveInHierarchy: true }))
        {
            if (placement.Position != screen || placement.positionXY != iso)
                faults.Add(Moved(scene, placement, iso, placement.positionXY));
        }

        return faults;

        void Note(Scene scene)
        {
            var world = IsoWorld.Instance;
            var holders = scene.Roots.SelectMany(root => root.GetAllInChildren<FixIsoPosition>(includeInactive: true));
            foreach (var placement in holders.Select(holder => holder.Get<IsoObject>()).OfType<IsoObject>())
            {
                var iso = world?.ScreenToIso(placement.Position, placement.position.Z).XY() ?? placement.positionXY;
                var whole = new Vector2(MathF.Ceiling(iso.X), MathF.Ceiling(iso.Y));
                if (whole != iso)
                    faults.Add(Moved(scene.Name, placement, iso, whole));
                else if (placement.Owner.ActiveInHierarchy)
                    placed.Add((scene.Name, placement, placement.Position, iso));
            }
        }
    }

    private static string Moved(string scene, IsoObject placement, Vector2 from, Vector2 to) =>
        FormattableString.Invariant($"{scene}: \"{placement.Name}\" moves from ({from.X}, {from.Y}) to ({to.X}, {to.Y}).");
}
