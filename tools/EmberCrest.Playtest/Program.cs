// Finds the concrete IVerb classes by reflection, picks the one whose usage starts with the first
// argument, and hands it the rest. A new verb needs only a parameterless constructor and its name
// as the first word of Usage. The exit code is 2 for a missing or unknown verb or bad arguments, 1
// for a PlaytestException during the run, and otherwise what Run returns.
var verbs = typeof(IVerb).Assembly.GetTypes()
    .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IVerb)))
    .Select(type => (IVerb)Activator.CreateInstance(type)!)
    .OrderBy(verb => verb.Usage)
    .ToList();

if (verbs.Find(verb => verb.Usage.Split(' ')[0] == args.FirstOrDefault()) is not { } chosen)
{
    if (args.Length > 0) Console.Error.WriteLine($"There is no verb \"{args[0]}\".");
    Console.Error.WriteLine("Plays Ember Crest by its inputs. Verbs:");
    foreach (var verb in verbs) Console.Error.WriteLine($"  {verb.Usage}\n      {verb.Summary}");
    return 2;
}

Arguments arguments;
try
{
    arguments = new Arguments(chosen.Usage, args[1..]);
}
catch (PlaytestException misuse)
{
    Console.Error.WriteLine($"{misuse.Message} It takes:\n  {chosen.Usage}\n      {chosen.Summary}");
    return 2;
}

try
{
    return chosen.Run(arguments);
}
catch (PlaytestException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
