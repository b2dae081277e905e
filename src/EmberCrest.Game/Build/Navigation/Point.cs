namespace EmberCrest.Game.Build.Navigation;

/// <summary>A cell of a navigation grid. Its operators write into the left operand, so they allocate nothing.</summary>
public sealed class Point(int x, int y)
{
    public int X { get; set; } = x;

    public int Y { get; set; } = y;

    public static Point operator +(Point left, Point right) => left.Set(left.X + right.X, left.Y + right.Y);

    public static Point operator -(Point left, Point right) => left.Set(left.X - right.X, left.Y - right.Y);

    public static Point operator *(Point left, Point right) => left.Set(left.X * right.X, left.Y * right.Y);

    public static Point operator /(Point left, Point right) => left.Set(left.X / right.X, left.Y / right.Y);

    public Point Set(int x, int y)
    {
        X = x;
        Y = y;
        return this;
    }

    public override string ToString() => FormattableString.Invariant($"{X}, {Y}");
}
