namespace Votaris.Rules.Model;

public sealed partial class DistrictPositionModel
{
    /// <summary>The position from which a player has a share in a proportional primary.</summary>
    private const int DelegateThreshold = 2;

    public void applyMove(CountryModel country, string playerID, int spend)
    {
        var entry = GetPlayerPosition(playerID);
        if (entry is null)
            PlayerPositionList.Add(entry = new() { name = playerID });

        entry.nextPosition = entry.position + StepsFor(spend);
        if (entry.nextPosition > MaxPosition)
            country.Log?.Error($"[[Error]] APPLY MOVES in district: {name} with pos: {entry.nextPosition}");
        country.playerApplyMoves(name, playerID, entry.position, entry.nextPosition);
    }

    /// <summary>Players who move to the same position all stay where they were. Their money stays spent.</summary>
    public void handleTie(CountryModel country)
    {
        conflicts = null;
        maxConflict = false;

        foreach (var mover in PlayerPositionList)
        {
            if (mover.HasMoved && CountHeadingFor(mover.nextPosition) > 1)
                Bounce(country, mover.nextPosition);
        }
    }

    /// <summary>Reports a national group that begins to pay, with its holder as both the new and the old leader.</summary>
    public void handleNatGain(CountryModel country)
    {
        if (PlayerPositionList is [{ nextPosition: >= NationalWinAmount, prevPosition: < NationalWinAmount } top, ..])
            country.playerNewLeader(name, top.name, top.name, top.nextPosition);
    }

    internal int VotesFor(string playerId, bool proportional, bool usePreviousPosition)
    {
        if (!proportional)
            return Leader == playerId ? VoteValue : 0;

        int own = 0, all = 0, trailing = 0;
        foreach (var entry in PlayerPositionList)
        {
            var position = usePreviousPosition ? entry.prevPosition : entry.nextPosition;
            all += position;
            if (position < DelegateThreshold)
                trailing += position;
            else if (entry.name == playerId)
                own = position;
        }

        if (own == 0)
            return 0;

        // The part of those below the threshold goes to the others. Single precision, in this order: every device must agree.
        var earned = (float)own / all * VoteValue;
        var inherited = (float)trailing / all * VoteValue * own / (all - trailing);
        return (int)Math.Round(earned + inherited);
    }

    internal void Remove(string playerId) => PlayerPositionList.RemoveAll(entry => entry.name == playerId);

    private int CountHeadingFor(int slot)
    {
        var count = 0;
        foreach (var entry in PlayerPositionList)
        {
            if (entry.HasMoved && entry.nextPosition == slot)
                count++;
        }

        return count;
    }

    private void Bounce(CountryModel country, int slot)
    {
        var rivals = PlayerPositionList.FindAll(entry => entry.HasMoved && entry.nextPosition == slot);
        country.playerMoveBounced(name, slot, rivals.ConvertAll(entry => entry.name));
        maxConflict |= slot >= MaxPosition;
        foreach (var entry in rivals)
        {
            playerConflicts[entry.name] = slot;
            entry.nextPosition = entry.position;
        }
    }
}
