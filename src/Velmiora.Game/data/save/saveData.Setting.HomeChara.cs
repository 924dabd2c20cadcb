using Velmiora.Engine;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Data;

partial class saveData
{
    // Who greets the player at home: one switch each for the heroine, the named characters, her costumes and the illustrations.
    partial class SettingData
    {
        const int HomeCharaCount = 1 + (int)NamedChara_Index.MAX;
        const EEventCharaGrp FirstIllust = EEventCharaGrp.illust1;

        public bool HomeChara_isEnable(EEventCharaGrp chara) => HomeSwitch(chara);

        public void HomeChara_setEnable(EEventCharaGrp chara, bool isOn) => Set(ref HomeSwitch(chara), isOn);

        /// <summary>The last switch that is on may not be turned off.</summary>
        public bool isHomeChara_changeable(EEventCharaGrp chara) => !HomeChara_isEnable(chara) || EnabledHomeCharas().Count > 1;

        /// <summary>One of those switched on; the heroine when none is.</summary>
        public EEventCharaGrp getRandomHomeChara() =>
            EnabledHomeCharas() is { Count: > 0 } enabled ? enabled[Rng.Range(0, enabled.Count)] : EEventCharaGrp.velmiora;

        /// <summary>Those who may greet the player, one of whom the home screen shows first.</summary>
        public List<EEventCharaGrp> EnabledHomeCharas()
        {
            EEventCharaGrp[] all =
            [
                EEventCharaGrp.velmiora,
                .. HomeChara.Skip(1).Select((_, named) => bustupChara.getEventCharaGrp_fromNamedChara_Index((NamedChara_Index)named)),
                .. EXHomeChara.Select((_, costume) => bustupChara.getEventCharaGrp_fromEXChara_Index((EXHomeChara_Index)costume)),
                .. HomeChara_illust.Select((_, illust) => FirstIllust + illust),
            ];
            return [.. all.Where(HomeChara_isEnable)];
        }

        /// <summary>
        /// Switches off those whom the records do not hold, as after a take-over: the settings list only those that
        /// are held, so such a switch could never be turned off again. The heroine stays when no one else is left.
        /// </summary>
        internal void DropUnheldHomeCharas()
        {
            bool isDropped = false;
            for (int named = 0; named < HomeChara.Length - 1; named++)
                isDropped |= SwitchOffUnless(ref HomeChara[named + 1], Store.Named.isCharaHave((NamedChara_Index)named));
            for (int costume = 0; costume < EXHomeChara.Length; costume++)
                isDropped |= SwitchOffUnless(ref EXHomeChara[costume], Store.Named.isEXCharaHave((EXHomeChara_Index)costume));
            for (int illust = 0; illust < HomeChara_illust.Length; illust++)
                isDropped |= SwitchOffUnless(ref HomeChara_illust[illust], Store.Story.isIllustRelease((EThankyouIllustGrp)illust));
            if (EnabledHomeCharas().Count == 0)
                HomeChara[0] = isDropped = true;
            if (isDropped)
                Mark();
        }

        static bool SwitchOffUnless(ref bool isOn, bool isHeld)
        {
            bool isDropped = isOn && !isHeld;
            isOn &= isHeld;
            return isDropped;
        }

        ref bool HomeSwitch(EEventCharaGrp chara)
        {
            if (chara >= FirstIllust)
                return ref HomeChara_illust[chara - FirstIllust];
            int costume = (int)bustupChara.getEXHomeCharaIndex_fromEventCharaGrp(chara);
            if (costume >= 0)
                return ref EXHomeChara[costume];
            return ref HomeChara[(int)bustupChara.getNamedCharaIndex_fromEventCharaGrp(chara) + 1];
        }
    }
}
