using EmberCrest.Playtest.Monkeys;

namespace EmberCrest.Playtest.Verbs;

/// <summary>Lets a monkey loose in many short rounds. Each has a seed of its own, so that one can be repeated alone.</summary>
public sealed class MonkeyVerb : IVerb
{
    private const float SecondsPerLife = 100;

    public string Usage => "monkey [--minutes N] [--seed S] [--round R] [--picture FILE] [--data FOLDER]";

    public string Summary => "Random input from the menu and from saves across the campaign, ten minutes from seed 1 unless told; "
        + "fails on a fault, a dead end or a bad save. --data keeps each round's files in a folder of its own under FOLDER.";

    public int Run(Arguments arguments)
    {
        int seed = arguments.Number("--seed", 1), round = arguments.Number("--round", 1), failures = 0;
        double wanted = arguments.Number("--minutes", 10) * 60, played = 0;
        do
        {
            try
            {
                string? data = arguments.Text("--data") is { } folder ? Path.Combine(folder, $"round{round}") : null;
                played += PlayRound(new Random(seed * 100_003 + round), arguments.Text("--picture"), data);
            }
            catch (PlaytestException failure)
            {
                failures++;
                played += SecondsPerLife;
                Console.WriteLine($"{failure.Message}\nTo repeat: monkey --seed {seed} --round {round}\n");
            }
            round++;
        }
        while (played < wanted && !arguments.Has("--round"));

        Console.WriteLine($"The monkey played for {played / 60:0} minutes of game time; {failures} rounds failed.");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>One life from a save somewhere in the campaign, and one more after a restart with the same files.</summary>
    /// <returns>The seconds that the monkey itself played.</returns>
    private static float PlayRound(Random chance, string? picture, string? dataFolder)
    {
        var device = new DriverOptions { Seed = chance.Next(), Mobile = chance.Next(4) == 0, WithPad = chance.Next(3) == 0, Files = new MemoryFileSystem() }
            .OnDisk(dataFolder);
        var options = new PlaythroughOptions { Checkpoint = PickCheckpoint(chance), Endless = chance.Next(10) == 0, Hard = chance.Next(4) == 0, Driver = device };
        bool continues = chance.Next(3) > 0;
        return Live(() => Playthrough.Start(options), chance, picture)
            + Live(() => continues ? Playthrough.Continue(device.Files!, options) : Playthrough.Launch(device), chance, picture);
    }

    /// <summary>Maps are a third of the campaign's rows, but most of what can go wrong.</summary>
    private static int PickCheckpoint(Random chance)
    {
        using var game = Playthrough.Boot();
        bool map = chance.Next(4) > 0;
        var rows = game.Manager.GameConfigDataList.Where(row => !map || row.Day >= 0).ToList();
        return rows[chance.Next(rows.Count)].Checkpoint;
    }

    private static float Live(Func<Playthrough> start, Random chance, string? picture)
    {
        using var game = start();
        try
        {
            float began = Clock.RealTime;
            new Monkey(game, chance).Play(SecondsPerLife * (0.1f + 1.8f * chance.NextSingle()));
            float played = Clock.RealTime - began;

            // Half of the lives end without warning, wherever the monkey had got to.
            if (chance.Next(2) == 0 && !game.Platform.QuitRequested) new Rescuer(game).GetGoing();
            SaveCheck.Run(game);
            return played;
        }
        catch (PlaytestException) when (picture is not null)
        {
            game.Screenshot(picture);
            throw;
        }
    }
}
