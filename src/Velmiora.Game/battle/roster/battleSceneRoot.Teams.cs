/*
 * Defines the fixed enemy teams of the stages and looks them up by their mainstory_enemyTeam key.
 * A row gives a name, a trend, one or three member types, and optionally a layout, a boss and
 * skills. EnemyLineUp turns members and layout into the type at each place, and
 * mainstory_enemyTeamData puts the boss on top of that. A caller fetches a team with
 * getMainstoryEnemyTeam and then asks MemberAt for each index, always with the same count, because
 * the order layouts divide the line by it.
 */
using Velmiora.Game.Data;
using static Velmiora.Game.Battle.battleSceneRoot.enemyTeam_exPosition;
using static Velmiora.Game.Data.DNAType;
using static Velmiora.Game.Data.ECHARATYPE_ID;
using Team = Velmiora.Game.Data.mainstory_enemyTeam;
using Trait = Velmiora.Game.Battle.battleSceneRoot.enemyTeam_btlTrend;

namespace Velmiora.Game.Battle;

partial class battleSceneRoot
{
    /// <summary>How a team's three member types are spread along its line: in turn, in waves, or in blocks of six.</summary>
    public enum enemyTeam_exPosition { normal, order2, order3, column2, column3 }

    /// <summary>The enemy team of a stage.</summary>
    public sealed class mainstory_enemyTeamData(
        string name, Trait trend, ECHARATYPE_ID[] members, enemyTeam_exPosition layout = normal,
        (ECHARATYPE_ID Type, int Index)? boss = null, DNAType[]? skills = null) : EnemyLineUp(members, layout, skills)
    {
        public readonly string name = name;
        public readonly Trait trend = trend;
        /// <summary>
        /// Type and index come as one tuple, so a row can't give one without the other. Without a
        /// boss the index falls back to 0, which is a real place in the line; this field is
        /// therefore what tells whether there is a boss. The type name is spelled out because the
        /// static usings bring in more than one none.
        /// </summary>
        public readonly ECHARATYPE_ID chara_BOSS = boss?.Type ?? ECHARATYPE_ID.none;

        /// <summary>The boss's place in the line. A shorter line has no boss.</summary>
        public readonly int BOSS_index = boss?.Index ?? 0;

        /// <summary>
        /// The boss takes the place of whoever would stand there, and nobody moves up. In
        /// evt10_jigu index 18 would be chara02, since 18 % 3 is 0; named17 stands there instead,
        /// and index 19 is still chara14. The count isn't checked against the boss's index: barou_1
        /// has its boss at 39, so he appears only in a line of at least 40.
        /// </summary>
        public override ECHARATYPE_ID MemberAt(int index, int count) =>
            chara_BOSS != ECHARATYPE_ID.none && index == BOSS_index ? chara_BOSS : base.MemberAt(index, count);
    }

    /// <summary>
    /// Under normal a repeated type is a weight: citizen2 has two enemy01 for each enemy02. order2
    /// and column2 read only the first and last member, so in a line of 10 solder_1to3 puts enemy09
    /// at 0 to 4 and enemy11 at 5 to 9, while shilder_arrow changes type after every six. order3
    /// leaves the remainder to the last type: 10 elementParty enemies split 3, 3 and 4.
    /// DNAType.none at the head of the skills leaves the main skill to be drawn and fixes only
    /// those after it. A repeated key would silently replace the earlier row.
    /// </summary>
    static readonly Dictionary<Team, mainstory_enemyTeamData> enemyTeamData_TBL = new()
    {
        [Team.citizen] = new("自警団", Trait.normal, [enemy01]),
        [Team.citizen2] = new("自警団", Trait.normal, [enemy01, enemy01, enemy02]),
        [Team.citizen3] = new("自警団", Trait.normal, [enemy01, enemy03, enemy02]),
        [Team.bandid] = new("山賊団", Trait.Speed, [enemy04]),
        [Team.bandid2] = new("山賊団", Trait.Speed, [enemy04, enemy04, enemy05]),
        [Team.solder_1_1] = new("地方駐屯軍", Trait.fireAtk, [enemy06]),
        [Team.solder_1_2] = new("地方駐屯軍", Trait.shilder_Water, [enemy07]),
        [Team.solder_1_3] = new("地方駐屯軍", Trait.slow_Wind, [enemy08]),
        [Team.solder_2_1] = new("ヴァロウ精鋭師団", Trait.fireAtk, [enemy09]),
        [Team.solder_2_2] = new("ヴァロウ精鋭師団", Trait.shilder_Water, [enemy10]),
        [Team.solder_2_3] = new("ヴァロウ精鋭師団", Trait.slow_Wind, [enemy11]),
        [Team.solder_3_1] = new("ストラディック方面軍", Trait.fireAtk, [enemy12]),
        [Team.solder_3_2] = new("ストラディック方面軍", Trait.shilder_Water, [enemy13]),
        [Team.solder_3_3] = new("ストラディック方面軍", Trait.slow_Wind, [enemy14]),
        [Team.bandid_spd] = new("精鋭山賊団", Trait.avoid_projectile, [enemy15]),
        [Team.challenge_1] = new("ゴブリン精鋭隊", Trait.challenge_1, [enemy16],
            skills: [ENE_CRI_PER, CRITICAL_AGAIN, CRITICAL_STUN, ENE_CRI_DAME]),
        [Team.challenge_parutia] = new("パルテア隊", Trait.challenge_parutia, [chara11], boss: (named03, 7)),
        [Team.challenge_arisia] = new("アリシア隊", Trait.challenge_arisia, [named00]),
        [Team.challenge_rudo] = new("ルド隊", Trait.challenge_rudo, [named01]),
        [Team.challenge_blackknight] = new("黒騎士", Trait.challenge_blackknight, [enemy17], skills: [DNAType.none, ENE_BOSS, CRI_PER]),
        [Team.challenge_arisia2] = new("アリシア隊", Trait.challenge_arisia, [named00], skills: [AGAIN]),
        [Team.challenge_blackknight2] = new("黒騎士", Trait.challenge_blackknight2, [enemy17], skills: [DNAType.none, CRI_DAME, CRI_PER]),
        [Team.slowWarrior] = new("重装歩兵隊", Trait.slowWarrior, [enemy09], skills: [SLOWMOVE]),
        [Team.evt01_kotoha] = new("コトハ", Trait.normal, [named05]),
        [Team.evt01_kinoko] = new("きのこの大軍", Trait.normal, [chara01]),
        [Team.evt01_water] = new("水の精霊", Trait.normal, [chara05], boss: (chara40, 8)),
        [Team.evt01_fire] = new("火の精霊", Trait.normal, [chara02, chara14, chara19], boss: (chara41, 8)),
        [Team.evt01_wind] = new("風の精霊", Trait.normal, [chara06, chara12, chara18], boss: (chara38, 8)),
        [Team.elementParty] = new("精霊たち", Trait.elementParty, [chara41, chara38, chara40], order3),
        [Team.artifact_golem] = new("古代兵器フォーロネス", Trait.none, [enemy18], skills: [DNAType.none, ATK_BREAK, CRI_PER]),
        [Team.shilder_arrow] = new("ヴァロウ精鋭師団", Trait.shilder_arrow, [enemy19, enemy03, enemy03], column2),
        [Team.heavy_arrow] = new("ヴァロウ精鋭師団", Trait.shilder_arrow, [enemy19, enemy19, enemy03], column2, skills: [PINCH_KILL]),
        [Team.solder_1to3] = new("ヴァロウ精鋭師団", Trait.solder_1to3, [enemy09, enemy11, enemy11], order2),
        [Team.solder_2to1] = new("ヴァロウ精鋭師団", Trait.solder_2to1, [enemy10, enemy09, enemy09], order2),
        [Team.solder_3to2] = new("ヴァロウ精鋭師団", Trait.solder_3to2, [enemy11, enemy10, enemy10], order2),
        [Team.critical_solder3] = new("ヴァロウ精鋭師団", Trait.critical_solder3, [enemy11], skills: [CRI_DAME]),
        [Team.debuf_solder] = new("ヴァロウ精鋭師団", Trait.debuf_solder, [enemy09, enemy10, enemy11], skills: [SLEEP_ATK]),
        [Team.evt02_main] = new("動物たち", Trait.normal, [chara00, chara06, chara12]),
        [Team.evt02_nekokabe] = new("ねこのかべ", Trait.normal, [enemy20], skills: [DNAType.none, CRI_DAME, CRI_PER, CRITICAL_STUN]),
        [Team.evt04_main] = new("魔物たち", Trait.normal, [chara03]),
        [Team.artifact_golemEX] = new("真・古代兵器フォーロネス", Trait.golemEX, [enemy18]),
        [Team.solder_antiFire] = new("耐火兵士隊", Trait.solder_antiFire, [enemy21]),
        [Team.solder_antiWater] = new("耐水兵士隊", Trait.solder_antiWater, [enemy22]),
        [Team.solder_antiWind] = new("耐風兵士隊", Trait.solder_antiWind, [enemy23]),
        [Team.solder_antiAll] = new("耐魔兵士隊", Trait.solder_antiAll, [enemy21, enemy22, enemy23]),
        [Team.evt05_stg01] = new("魔物たち", Trait.normal, [chara08, chara08, chara10]),
        [Team.evt05_stg03] = new("魔物たち", Trait.normal, [chara06]),
        [Team.evt05_brisvane] = new("オートブリスヴェイン", Trait.normal, [enemy25]),
        [Team.evt05_hamstar] = new("ハムスター", Trait.normal, [enemy26]),
        [Team.magic_fire] = new("法術師団", Trait.magic_fire, [enemy27]),
        [Team.magic_water] = new("法術師団", Trait.magic_water, [enemy28]),
        [Team.magic_wind] = new("法術師団", Trait.magic_wind, [enemy29]),
        [Team.magicparty_fire] = new("法術師団", Trait.magic_fire, [enemy19, enemy19, enemy27]),
        [Team.magicparty_water] = new("法術師団", Trait.magic_water, [enemy19, enemy19, enemy28]),
        [Team.magicparty_wind] = new("法術師団", Trait.magic_wind, [enemy19, enemy19, enemy29]),
        [Team.evt07_main] = new("魔物たち", Trait.normal, [chara02, chara03, chara14]),
        [Team.barou_1] = new("ヴァロウ隊", Trait.fireAtk_simple, [enemy09], boss: (enemy30, 39)),
        [Team.zantou_1to3] = new("ヴァロウ軍残党", Trait.solder_1to3, [enemy09, enemy11, enemy11], order2),
        [Team.zantou_2to1] = new("ヴァロウ軍残党", Trait.solder_2to1, [enemy10, enemy09, enemy09], order2),
        [Team.zantou_3to2] = new("ヴァロウ軍残党", Trait.solder_3to2, [enemy11, enemy10, enemy10], order2),
        [Team.solderafter_1to2] = new("精鋭師団", Trait.solder_1to2, [enemy09, enemy10, enemy10], order2),
        [Team.solderafter_2to3] = new("精鋭師団", Trait.solder_2to3, [enemy10, enemy11, enemy11], order2),
        [Team.solderafter_3to1] = new("精鋭師団", Trait.solder_3to1, [enemy11, enemy09, enemy09], order2),
        [Team.seika_1] = new("聖華隊", Trait.anti_undead, [enemy09, enemy31, enemy31]),
        [Team.evt10_demon] = new("悪魔たち", Trait.normal, [chara02, chara14, chara07]),
        [Team.evt10_demon2] = new("暴魔の手下", Trait.normal, [chara02, chara14, chara15]),
        [Team.evt10_jigu] = new("暴魔", Trait.normal, [chara02, chara14, chara15], boss: (named17, 18)),
        [Team.evt10_boss] = new("暴魔", Trait.normal, [chara02, chara14, chara15], boss: (named17, 18)),
        [Team.evt11] = new("お化けたち", Trait.normal, [chara31, chara31, chara20]),
        [Team.evt11_hallowin] = new("シュガー", Trait.normal, [chara31, chara31, chara20], boss: (enemy33, 18)),
        [Team.evt12] = new("小竜たち", Trait.normal, [chara00]),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a team without a row, so a new enum value needs its row
    /// before a stage uses it. Each call hands out the same shared object, not a fresh one.
    /// </summary>
    public static mainstory_enemyTeamData getMainstoryEnemyTeam(Team team) => enemyTeamData_TBL[team];
}
