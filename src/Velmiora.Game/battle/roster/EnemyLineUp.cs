using Velmiora.Game.Data;
using static Velmiora.Game.Battle.battleSceneRoot;

namespace Velmiora.Game.Battle;

/// <summary>Who stands where in a fixed enemy team, and the skills that they all have.</summary>
/// <param name="members">Three types, or one that fills the team.</param>
/// <param name="skills">The main skill first. One that is left out, or none, is drawn for each enemy.</param>
public abstract class EnemyLineUp(ECHARATYPE_ID[] members, enemyTeam_exPosition layout, DNAType[]? skills)
{
    const int ColumnLength = 6;

    public readonly ECHARATYPE_ID charaID = members[0];
    public readonly ECHARATYPE_ID charaID2 = members[members.Length / 2];
    public readonly ECHARATYPE_ID charaID3 = members[^1];
    public readonly enemyTeam_exPosition exPosition = layout;

    public ReadOnlySpan<DNAType> Skills => skills;

    /// <summary>The type at a place in a line of <paramref name="count"/> enemies.</summary>
    public virtual ECHARATYPE_ID MemberAt(int index, int count) => exPosition switch
    {
        enemyTeam_exPosition.order2 => index < count / 2 ? charaID : charaID3,
        enemyTeam_exPosition.order3 => index < count / 3 ? charaID : index < 2 * count / 3 ? charaID2 : charaID3,
        enemyTeam_exPosition.column2 => index / ColumnLength % 2 == 0 ? charaID : charaID3,
        enemyTeam_exPosition.column3 => InTurn(index / ColumnLength),
        _ => InTurn(index),
    };

    ECHARATYPE_ID InTurn(int turn) => (turn % 3) switch { 0 => charaID, 1 => charaID2, _ => charaID3 };
}
