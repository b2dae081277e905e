namespace EmberCrest.Game.Core.Flow;

// The currency. The story and the endless defence each have a pool; only the story's is ever saved.
public sealed partial class GameManager
{
    private const int NoBattleSource = -1;

    /// <summary>The active pool's amount when the battle began, or -1 outside a battle.</summary>
    public int sourceBeforeBattle = NoBattleSource;

    private int _sourceCollection;
    private int _meriselSource;

    /// <summary>The active pool. Setting it raises no event.</summary>
    public int SourceAmount
    {
        get => IsMeriselDefenseMode ? _meriselSource : _sourceCollection;
        set
        {
            if (IsMeriselDefenseMode)
                _meriselSource = value;
            else
                _sourceCollection = value;
        }
    }

    public void CollectSource(int amount) => AddSource(amount, reimbursement: false);

    /// <summary>Adds to the active pool. A reimbursement does not count as source earned.</summary>
    public void AddSource(int amount, bool reimbursement = false)
    {
        SetSource(SourceAmount + amount);
        if (!IsMeriselDefenseMode && !reimbursement)
            AchievementManager.Instance.OrNull()?.AddSource(amount);
    }

    /// <summary>Takes from the active pool, below zero if need be: callers check the price first.</summary>
    public void LoseSource(int amount, bool sourceAdjustment = false) => SetSource(SourceAmount - amount);

    public void SetSource(int amount)
    {
        SourceAmount = amount;
        Fire(new SourceChangeEvent(amount));
    }
}
