using nietras.SeparatedValues;

namespace EmberCrest.Game.FrontEnd.Credits;

public partial class CreditsScreen
{
    /// <summary>The heading that ends the short credits and opens the scroll.</summary>
    private const string LongCreditsMarker = "DESKTOP EDITION";

    private const int FirstNameColumn = 2;
    private const int MaxNames = 12;

    /// <summary>The resource that holds the credits.</summary>
    public string tablePath = "GameConfig/EC_Credits";

    private List<CreditData> _creditsData = [];
    private int _shortCreditsEndIndex;

    /// <summary>Reads the records under the table's heading line.</summary>
    public static List<CreditData> Parse(string table)
    {
        var options = Sep.New(',').Reader(o => o with { HasHeader = false, Unescape = true, DisableColCountCheck = true });
        using var reader = options.FromText(table);
        var records = new List<CreditData>();
        foreach (var row in reader)
        {
            if (row.Span.IsEmpty)
            {
                continue;
            }

            var fields = row[..].ToStringsArray();
            records.Add(new CreditData(fields[0], fields.ElementAtOrDefault(1), [.. fields.Skip(FirstNameColumn).Take(MaxNames)]));
        }

        return [.. records.Skip(1)];
    }

    private void LoadCredits()
    {
        if (Resources.Text(tablePath) is not { } table)
        {
            Log.Error("Credits Data Not Loaded!");
            return;
        }

        _creditsData = Parse(table);
        var marker = _creditsData.FindLastIndex(record => record.Header == LongCreditsMarker);
        _shortCreditsEndIndex = marker > 0 ? marker : _creditsData.Count;
    }

    /// <summary>Stacks the long credits downwards and returns the position under the last line.</summary>
    private Vector2 LayOutScroll()
    {
        var position = scrollStartPosition;
        foreach (var record in _creditsData.Skip(_shortCreditsEndIndex))
        {
            var isHeading = !string.IsNullOrEmpty(record.Header);
            var line = isHeading ? AddLine(creditNameObject, record.Header) : AddLine(creditTitleObject, record.Title);
            position.Y -= line.Size.Y;
            line.AnchoredPosition = position;
            if (isHeading)
            {
                position.Y -= 2 * line.Size.Y;
                continue;
            }

            var names = AddLine(
                creditNameObject, string.Concat(record.Names.Where(name => name.Length > 0).Select(name => name + "\n")));
            names.AnchoredPosition = position;
            names.Size = names.Size with { Y = HeightWithClosingLine(names.Require<UiText>()) };
            position.Y -= names.Size.Y;
        }

        return position;
    }

    private UiRect AddLine(Template template, string? text) => Fill(template.Spawn(parent: creditRoot.Owner).Require<UiText>(), text);

    private static UiRect Fill(UiText label, string? text)
    {
        label.Text = text ?? "";
        var rect = label.Owner.Rect();
        rect.Size = rect.Size with { Y = label.PreferredHeight };
        return rect;
    }

    /// <summary>
    /// The height of a text whose last line break opens an empty line. Text here measures no line after its last break, but the
    /// empty line is the gap between a block of names and the next title.
    /// </summary>
    private static float HeightWithClosingLine(UiText label)
    {
        var text = label.Text;
        label.Text = text + " ";
        var height = label.PreferredHeight;
        label.Text = text;
        return height;
    }

    /// <summary>One record of the credits table: a heading, or a title with its names.</summary>
    public sealed record CreditData(string? Header, string? Title, IReadOnlyList<string> Names);
}
