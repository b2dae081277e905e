/*
 * Runs the asset tool from the command line, either baking every family into a folder or drawing a
 * preview sheet. It exits with 0 when done, 2 after printing the usage, and 1 after a reported
 * failure.
 */
using EmberCrest.Assets.Previews;

try
{
    switch (args)
    {
        case ["bake", var folder]:
            new Bakery(folder, BakeCache.Open(folder)).Bake(Families.FindAll());
            return 0;
        case ["preview", var name, var file, .. var options]:
            Preview.Draw(Families.FindAll(), name, file, PreviewOptions.Parse(options));
            return 0;
        default:
            Console.Error.WriteLine("""
                usage: bake FOLDER
                       preview NAME OUT.png [--zoom 1] [--every 1] [--back RRGGBB]
                NAME is a family or part of a path; * stands for anything, and commas separate several names.
                """);
            return 2;
    }
}
catch (Exception failure) when (failure is BakeException or AggregateException)
{
    // Wrapping the failure lets Flatten treat a lone exception and nested parallel ones alike.
    foreach (var cause in new AggregateException(failure).Flatten().InnerExceptions.Take(5))
        Console.Error.WriteLine($"baker : error : {(cause is BakeException ? cause.Message : cause)}");
    return 1;
}
