/*
 * Answers how much the current event's artifacts add to levels, stamina, speed and damage, and
 * words the same values for display. Each query names a kind of artifact, directly or through the
 * tribe and doll tables, and ends in Level, which finds the kind's row in eventArtifactData_excel
 * and reads the level saved under it. Nothing is cached, so a raised level or a change of quest
 * shows at the next call.
 */
using static Velmiora.Game.Data.eventArtifactType;

namespace Velmiora.Game.Data;

/// <summary>Turns the current event's artifact levels into battle values. Outside its battles every value is 0.</summary>
public sealed class eventArtifactData
{
    /// <summary>The kind that strengthens each tribe, in <see cref="Chara_CreatureType"/> order.</summary>
    static readonly eventArtifactType[] TribeKinds = [animalUP, demonUP, undeadUP, ghostUP, warriorUP, magicianUP];

    /// <summary>Each named character's doll, in <see cref="NamedChara_Index"/> order.</summary>
    static readonly eventArtifactType[] Dolls =
    [
        none, none, none, parutia, tuohy, kotoha, joshu, arisa, magi, tama,
        arisia2, rudo2, pusera, parutia2, yurie, tumuki, joshu2, jigu, yurie2,
    ];

    /// <summary>
    /// The newest instance becomes the shared one; the singleton is null until the first is built.
    /// </summary>
    public eventArtifactData() => singleton = this;

    public static eventArtifactData singleton { get; private set; } = null!;

    public int getParamLVAdd() => DoubledLevel(addLV);

    public int getParamDNAAdd() => DoubledLevel(addSkill);

    public int getItemworldStaminaAdd() => DoubledLevel(addStamina);

    public int getItemworldSkipAdd() => DoubledLevel(addSkip);

    /// <summary>
    /// The bare level, not doubled. The plate counts each step as 0.25, so level 3 shows as 0.75.
    /// </summary>
    public int getBattleSpeedAdd() => Level(addBtlSpeed);

    /// <summary>Percent added to super-effective damage.</summary>
    public int getStrongDamageUP() => 10 * Level(strongDamage);

    /// <summary>
    /// A tribe outside the table maps to none and so adds 0.
    /// </summary>
    public int getCreatureTypeStaminaAdd(Chara_CreatureType _creatureType) => 2 * Level(KindAt(TribeKinds, (int)_creatureType));

    public int getCharacterLVAdd(ECHARATYPE_ID _chara) => DollLevels(DollOf(_chara));

    public int getCharacterStaminaAdd(ECHARATYPE_ID _chara) => DollStamina(DollOf(_chara));

    /// <summary>The artifact's value as its plate shows it.</summary>
    public string getInfoNum_text(eventArtifactType _type) => _type switch
    {
        addLV => $"LV＋{getParamLVAdd()}",
        addSkill => $"スキルLV＋{getParamDNAAdd()}",
        addStamina => $"（{Sum(artifactData.singleton.getItemworldStamina(), getItemworldStaminaAdd())}）層以下",
        addSkip => $"（{Sum(artifactData.singleton.getItemworldSkip(), getItemworldSkipAdd())}）層以下",
        addBtlSpeed => $"×（{Sum(artifactData.singleton.getBattleSpeed(), 0.25f * getBattleSpeedAdd())}）",
        strongDamage => $"ばつぐんの威力＋ {getStrongDamageUP()}％",
        _ when TribeKinds.Contains(_type) => $"＋{2 * Level(_type)}",
        _ when GivesStamina(_type) => $"LV＋{DollLevels(_type)}、スタミナ＋{DollStamina(_type)}",
        not none when Dolls.Contains(_type) => $"LV＋{DollLevels(_type)}",
        _ => "",
    };

    /// <summary>The part that stays after the event, then the event's own.</summary>
    static string Sum(float total, float fromEvent) => $"{total - fromEvent} ＋ {fromEvent}";

    /// <summary>
    /// Indexes below 0 are expected here: getNamedCharaIndex gives -1 for an ordinary monster and
    /// -2 for the copy character, and both must end as none instead of failing.
    /// </summary>
    static eventArtifactType KindAt(eventArtifactType[] kinds, int index) => index >= 0 && index < kinds.Length ? kinds[index] : none;

    static eventArtifactType DollOf(ECHARATYPE_ID chara) => KindAt(Dolls, (int)NamedCharaParam.getNamedCharaIndex(chara));

    static bool GivesStamina(eventArtifactType doll) => doll is tuohy or joshu or tama or pusera or joshu2;

    /// <summary>
    /// Joshu's doll gives a level only at every second step, as the division drops the remainder:
    /// level 5 gives 2 and level 1 gives 0. His stamina still grows at each step, by 2.
    /// </summary>
    static int DollLevels(eventArtifactType doll) => doll == joshu ? Level(doll) / 2 : Level(doll);

    static int DollStamina(eventArtifactType doll) => GivesStamina(doll) ? 2 * Level(doll) : 0;

    /// <summary>A level counts twice in every event but the first.</summary>
    static int DoubledLevel(eventArtifactType kind) => QuestContext.Event == EEVENTQUEST_INDEX.event01 ? Level(kind) : 2 * Level(kind);

    /// <summary>
    /// The event battle test sits here so that it covers each value built on a level.
    /// </summary>
    static int Level(eventArtifactType kind)
    {
        if (kind == none || !QuestContext.IsEventBattle)
            return 0;

        // Levels are saved by row and not by kind, so the kind is looked up first. A kind that the
        // current event does not offer has no row and counts as 0.
        var index = eventArtifactData_excel.singleton.getEventArtifactIndex(kind);
        return index == EVENTARTIFACT_SHOPINDEX.none ? 0 : saveData.singleton.Quest.getCurrentEventQuest_ArtifactLV(index);
    }
}
