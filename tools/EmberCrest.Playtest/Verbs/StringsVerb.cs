/*
 * Reads all story files into one StoryBook, merges its texts into the rows of the existing table
 * and writes the table back in place. Writing comes last, so a story file with a format mistake
 * ends the run with the table untouched.
 */
namespace EmberCrest.Playtest.Verbs;

/// <summary>Copies the English of the story files into the string table.</summary>
public sealed class StringsVerb : IVerb
{
    public string Usage => "strings [FOLDER]";

    public string Summary => "Writes the story's English lines into the string table of FOLDER (content by default), and removes those that are no longer used.";

    public int Run(Arguments arguments)
    {
        var content = arguments.Plain.FirstOrDefault() ?? "content";
        var table = Path.Combine(content, "Localization", "EC_Localization_InGame.txt");
        if (!File.Exists(table))
        {
            throw new PlaytestException($"There is no {table}; run this from the top of the repository.");
        }

        var book = new StoryBook();
        try
        {
            // Ordinal order makes the files come in the same sequence whatever the machine's
            // culture or file system.
            foreach (var file in Directory.GetFiles(Path.Combine(content, StoryBook.Folder), "*.story").Order(StringComparer.Ordinal))
            {
                book.Read(file, File.ReadAllText(file));
            }
        }
        catch (StoryFormatException mistake)
        {
            throw new PlaytestException(mistake.Message);
        }

        // The old rows are read in full before the file is overwritten, and each row ends in a
        // bare line feed on every platform.
        File.WriteAllText(table, string.Concat(book.MergeInto(File.ReadAllLines(table)).Select(row => row + "\n")));
        Console.WriteLine($"{book.Scenes.Count} scenes, {book.Texts.Count()} texts.");
        return 0;
    }
}
