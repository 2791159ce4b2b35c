/*
 * Builds a fixed leaderboard: ten leaders with set scores, then a row for every other name in the
 * enum except NONE.
 */
using static TypeUserNameOfRank;

namespace Tazzle.Content;

/// <summary>The leaderboard as it stands in a run that does not refresh it.</summary>
internal static class Rivals
{
    private static readonly (TypeUserNameOfRank Name, int Score)[] Leaders =
    [
        (ParallelPam, 19764), (TurboTurnip, 19538), (ZippyOtter, 19371), (SirSkidsalot, 19142), (MightyMinh, 18867),
        (ValetVera, 18725), (NitroNoodle, 18580), (HairpinHana, 18316), (OneMoreLap, 18153), (CosmicCabbie, 17948),
    ];

    public static DataRank Create()
    {
        // The step of 193 wraps at 500, giving 17000, 17193, 17386, 17079 and so on, which keeps
        // the pack below the last leader's 17948.
        var pack = Enum.GetValues<TypeUserNameOfRank>().Except([NONE, .. Leaders.Select(leader => leader.Name)])
            .Select((name, index) => (Name: name, Score: 17000 + index * 193 % 500));
        var rank = new DataRank();
        foreach (var (name, score) in Leaders.Concat(pack))
            rank.L_rankUser.Add(new RankUser { UserName = name, QuantityScore = score });

        // The pack's scores rise and fall in enum order, so this must follow the last row added.
        rank.SortData();
        return rank;
    }
}
