namespace EmberCrest.Game.Build.Navigation;

// A binary heap of cell numbers. It is not a PriorityQueue because a cell's rank may improve while it waits,
// and because the way ties are broken decides which of several equal paths the walkers take.
public sealed partial class PathFinderFast
{
    private readonly List<int> mOpen = new(1024);

    private void Push(int cell)
    {
        int place = mOpen.Count;
        mOpen.Add(cell);
        while (place > 0 && Rank(place) < Rank((place - 1) / 2))
        {
            Swap(place, (place - 1) / 2);
            place = (place - 1) / 2;
        }
    }

    private int Pop()
    {
        int best = mOpen[0];
        mOpen[0] = mOpen[^1];
        mOpen.RemoveAt(mOpen.Count - 1);

        int place = 0;
        while (true)
        {
            int least = place;
            int left = 2 * place + 1;
            if (left < mOpen.Count && Rank(least) > Rank(left))
                least = left;
            if (left + 1 < mOpen.Count && Rank(least) > Rank(left + 1))
                least = left + 1;
            if (least == place)
                return best;

            Swap(place, least);
            place = least;
        }
    }

    private int Rank(int place) => mCalcGrid[mOpen[place]].F;

    private void Swap(int a, int b) => (mOpen[a], mOpen[b]) = (mOpen[b], mOpen[a]);
}
