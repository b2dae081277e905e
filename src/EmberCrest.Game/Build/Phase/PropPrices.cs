namespace EmberCrest.Game.Build.Phase;

/// <summary>What selling a prop brings and what repairing it costs.</summary>
public static class PropPrices
{
    /// <summary>The price in proportion to health. Health from a wall bonus adds nothing, or selling would make source.</summary>
    public static int Refund(int price, int health, int maxHealth) => (int)(MathF.Min(1, (float)health / maxHealth) * price);

    /// <summary>A full repair from nothing costs half the price. Short of source, all of it buys as many points as it can.</summary>
    public static (int Points, int Cost) Repair(int price, int health, int maxHealth, int source)
    {
        float perPoint = (float)(price / 2) / maxHealth;
        int missing = maxHealth - health;
        int cost = Calc.CeilToInt(perPoint * missing);
        return cost <= source ? (missing, cost) : (Calc.CeilToInt(source / perPoint), source);
    }
}
