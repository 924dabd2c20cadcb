/*
 * Lists the tower's floors as enemy teams with their strength, field effect and texts. A floor is
 * known only by its position: index 0 is floor 1 and index 99 is floor 100, so inserting or
 * removing a row shifts every floor above it. The types along the line come from EnemyLineUp
 * unchanged, as floors have no boss of their own; a special enemy is simply the last member. Name
 * and trend are independent, and either may be empty alone: floor 60 has only a name, floors 91 to
 * 93 only a trend.
 */
using Velmiora.Game.Data;
using static Velmiora.Game.Battle.battleSceneRoot.enemyTeam_exPosition;
using static Velmiora.Game.Data.BATTLE_FIELDEFFECT;
using static Velmiora.Game.Data.DNAType;
using static Velmiora.Game.Data.ECHARATYPE_ID;

namespace Velmiora.Game.Battle;

partial class battleSceneRoot
{
    /// <summary>One floor of the tower. Its enemies' level comes from the season, not from here.</summary>
    public sealed class towerStageDara(
        ECHARATYPE_ID[] members, float strength = 1, enemyTeam_exPosition layout = normal,
        BATTLE_FIELDEFFECT field = BATTLE_FIELDEFFECT.none, string name = "", string trend = "", DNAType[]? skills = null, int num = 10)
        : EnemyLineUp(members, layout, skills)
    {
        /// <summary>
        /// Ten unless the row says otherwise, which only the last floor does, with 1. For a line of
        /// ten, a row such as floor 29 under normal gives seven chara26 and three chara24, the
        /// latter at indexes 2, 5 and 8. With order2, floor 91 has five enemy21 followed by five
        /// chara34, and with order3, floor 80 splits 3, 3 and 4. Changing the number therefore
        /// changes the mix as well; under order2 a single enemy would be the last member, since 1 /
        /// 2 is 0.
        /// </summary>
        public readonly int num = num;

        /// <summary>The factor on the enemies' stats.</summary>
        public readonly float param_per = strength;

        /// <summary>
        /// Set apart from the strength, so a floor can have either, both or neither: floor 45 has
        /// no_heal at strength 1, floor 96 has it at 1.2. The effects mostly come in runs, such as
        /// all_critical on floors 60 to 66 and magicdef_down on 71 to 75, so a row moved across
        /// such a border should have its effect looked at again. The default is written with its
        /// type name because the skill and character enums, also imported here, have a none too.
        /// </summary>
        public readonly BATTLE_FIELDEFFECT field = field;

        /// <summary>What is said of a special floor before the battle; empty for the others.</summary>
        public readonly string name = name, trend = trend;
    }

    /// <summary>The hundred floors, from the ground up.</summary>
    public static readonly towerStageDara[] towerTeamData_TBL =
    [
        new([chara00]), new([chara01]), new([chara03]), new([chara05]), new([chara06]), new([chara07]), new([chara08]),
        new([chara09]), new([chara04]), new([chara02]), new([chara12]), new([chara13]), new([chara14]), new([chara15]),
        new([chara16]), new([chara17]), new([chara19]), new([chara20]), new([chara21]), new([chara11]), new([chara23]),
        new([chara24]), new([chara25]), new([chara26]), new([chara27]), new([chara28]), new([chara29]), new([chara30]),

        // From floor 29
        new([chara26, chara26, chara24]),
        new([enemy16], name: "ゴブリン精鋭隊", trend: "クリティカルが危険",
            skills: [ENE_CRI_PER, CRITICAL_AGAIN, CRITICAL_STUN, ENE_CRI_DAME]),

        // From floor 31
        new([chara23, chara23, chara29]),
        new([chara31, chara31, chara09], 1.2f),
        new([chara02], 1.3f),
        new([chara07, chara21, chara21], 1.2f),
        new([enemy15], name: "精鋭山賊団", trend: "遠距離攻撃を回避"),
        new([chara23, chara23, chara29], 1.2f),
        new([chara15], 1.1f),
        new([chara26]),
        new([chara38], 1.2f),
        new([enemy09], name: "重装歩兵隊", trend: "移動速度が遅い", skills: [SLOWMOVE]),

        // From floor 41
        new([chara03, chara04, chara13], 1.1f),
        new([chara30]),
        new([chara40], 1.2f),
        new([chara08, chara10, chara16], 1.1f),
        new([chara18, chara18, chara16], layout: order2, field: no_heal),
        new([chara27]),
        new([chara41], 1.2f),
        new([chara15, chara15, chara20], 1.1f),
        new([chara18, chara18, chara12], 1.1f),
        new([chara07, chara07, chara27], field: debuf_up),

        // From floor 51
        new([chara24, chara24, chara07], field: debuf_up),
        new([chara30, chara30, chara07], field: debuf_up),
        new([chara25, chara25, chara06], field: debuf_up),
        new([chara26, chara26, chara06], field: debuf_up),
        new([chara05], 1.2f),
        new([chara02, chara02, chara09], 1.2f),
        new([chara16, chara16, chara19]),
        new([chara13, chara13, chara21]),
        new([chara15, chara15, chara20]),
        new([enemy11], field: all_critical, name: "重装歩兵隊", skills: [CRI_DAME]),

        // From floor 61
        new([chara11], field: all_critical),
        new([chara14], field: all_critical),
        new([chara18], field: all_critical),
        new([chara12], field: all_critical),
        new([chara17], field: all_critical),
        new([chara03], 1.1f, field: all_critical),
        new([chara25, chara25, chara33]),
        new([chara23, chara23, chara34]),
        new([chara27, chara27, chara36]),
        new([chara38, chara40, chara41]),

        // From floor 71
        new([chara13, chara13, chara26], field: magicdef_down),
        new([chara16, chara16, chara27], field: magicdef_down),
        new([chara12, chara12, chara33], field: magicdef_down),
        new([chara14, chara14, chara24], field: magicdef_down),
        new([chara18, chara18, chara34], field: magicdef_down),
        new([enemy15], 1.15f, layout: order2, field: cri_dame),
        new([enemy09], 1.15f, field: cri_dame),
        new([enemy10], 1.15f, field: cri_dame),
        new([enemy11], 1.15f, field: cri_dame),
        new([enemy09, enemy10, enemy11], 1.15f, layout: order3, field: cri_dame),

        // From floor 81
        new([chara02, chara02, chara00], 1.15f, field: no_heal),
        new([chara05, chara05, chara06], 1.15f, field: no_heal),
        new([chara08, chara08, chara17], 1.15f, field: no_heal),
        new([chara13, chara13, chara09], 1.15f, field: no_heal),
        new([chara18, chara18, chara19], 1.15f, field: no_heal),
        new([chara16, chara16, named04], field: cri_dame),
        new([chara30, chara30, named00], layout: order2, field: cri_dame),
        new([chara26, chara26, named03], field: cri_dame),
        new([chara28, chara28, named01], layout: order2, field: cri_dame),
        new([chara27, chara27, named02], layout: order2, field: cri_dame),

        // From floor 91
        new([enemy21, enemy21, chara34], layout: order2, trend: "兵士は火耐性"),
        new([enemy22, enemy22, chara36], layout: order2, trend: "兵士は水耐性"),
        new([enemy23, enemy23, chara33], layout: order2, trend: "兵士は風耐性"),
        new([enemy10, enemy10, enemy03], 1.15f, field: stamina_half),
        new([enemy21, enemy22, enemy23], 1.25f),
        new([named00, named00, named04], 1.2f, field: no_heal),
        new([named05, named05, named06], 1.2f, field: debuf_up),
        new([named01, named01, named03], 1.2f, field: all_critical),
        new([named02, named02, named08], 1.2f, field: stamina),
        new([enemy24], 2f, trend: "戦力が一番大きい<br>味方の従魔に変身<br>する。", num: 1),
    ];
}
