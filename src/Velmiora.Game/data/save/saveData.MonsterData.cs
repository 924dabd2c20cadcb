/*
 * Records, for each character type, whether it was obtained, its soul level and its experience.
 * The entries sit in one array indexed by the type's number, and Soul is the way in to them. The
 * overloads for named characters translate through TypeOf first, and for none they read as not
 * obtained or do nothing.
 */
namespace Velmiora.Game.Data;

partial class saveData
{
    public sealed class strMonsterSoulData
    {
        /// <summary>The soul-level rewards claimed; -1 while the type has never been obtained.</summary>
        public int SoulLV = -1;

        /// <summary>Gathered over the whole game; a level-up takes none away.</summary>
        public int SoulExp;
    }

    /// <summary>The collection book: the soul level of every character type.</summary>
    public sealed class strMonsterData() : SaveRecord(savedataType.monsterData)
    {
        /// <summary>
        /// Type numbers must stay from 0 to 109, as Soul indexes the array with them directly.
        /// </summary>
        public const int MonsterDataNum = 110;

        public strMonsterSoulData[] monsterSoulData = [];

        public bool isCharaHave(ECHARATYPE_ID type) => getSoulLV(type) != -1;

        /// <summary>
        /// Only the first call moves the level from -1 to 0; later ones keep the level reached.
        /// </summary>
        public void charaGet(ECHARATYPE_ID type)
        {
            if (!isCharaHave(type))
                Set(ref Soul(type).SoulLV, 0);
        }

        public int getSoulLV(ECHARATYPE_ID type) => Soul(type).SoulLV;

        public int getSoulLV(NamedChara_Index named) => TypeOf(named) is { } type ? getSoulLV(type) : -1;

        /// <summary>
        /// On a type still at -1 this gives 0, which isCharaHave reads as obtained.
        /// </summary>
        public void addSoulLV(ECHARATYPE_ID type) => Add(ref Soul(type).SoulLV);

        public void addSoulLV(NamedChara_Index named)
        {
            if (TypeOf(named) is { } type)
                addSoulLV(type);
        }

        public int getSoulExp(ECHARATYPE_ID type) => Soul(type).SoulExp;

        public int getSoulExp(NamedChara_Index named) => TypeOf(named) is { } type ? getSoulExp(type) : 0;

        /// <summary>
        /// Experience gathers even before the type is obtained, but isSoulLvup stays false until
        /// then.
        /// </summary>
        public void addSoulExp(ECHARATYPE_ID type, int add) => Add(ref Soul(type).SoulExp, add);

        public void addSoulExp(NamedChara_Index named, int add)
        {
            if (TypeOf(named) is { } type)
                addSoulExp(type, add);
        }

        /// <summary>Whether the type has gathered the experience for a further soul level.</summary>
        public bool isSoulLvup(ECHARATYPE_ID type) =>
            isCharaHave(type)
            && CharaBaseParam_excel.isChara_LVUPable(type, getSoulLV(type))
            && getSoulExp(type) >= CharaBaseParam_excel.getChara_SoulExp(type, getSoulLV(type));

        public bool isSoulLvup(NamedChara_Index named) => TypeOf(named) is { } type && isSoulLvup(type);

        /// <summary>
        /// Each entry needs its own object, or types would share one level and experience.
        /// </summary>
        protected override void SetDefaults() => monsterSoulData = Stored.Filled(MonsterDataNum, _ => new strMonsterSoulData());

        protected override void Repair()
        {
            Stored.Fit(ref monsterSoulData, MonsterDataNum, _ => new strMonsterSoulData());
            foreach (var soul in monsterSoulData)
            {
                // Anything below -1 is refused because isCharaHave tests only for -1 and would
                // take -2 as obtained.
                Stored.RequireIn(soul.SoulLV, -1, int.MaxValue, "a soul level");
                Stored.RequireCount(soul.SoulExp, "a soul's experience");
            }
        }

        static ECHARATYPE_ID? TypeOf(NamedChara_Index named) => named == NamedChara_Index.none ? null : NamedCharaParam.getCharaNo(named);

        strMonsterSoulData Soul(ECHARATYPE_ID type) => monsterSoulData[(int)type];
    }
}
