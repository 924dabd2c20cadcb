namespace Velmiora.Game.Data;

partial class saveData
{
    // Filling a party with the strongest monsters, weighted by the player's wishes.
    partial class strParty
    {
        const float UnmetWishFactor = 0.5f;
        const float WantedInFrontFactor = 0.25f;

        /// <summary>A monster's ratings for the front and the back, while the party is filled.</summary>
        public sealed class sortCharaData
        {
            /// <summary>Not placed yet.</summary>
            public bool isOk = true;
            public ESAVECHR_INDEX index;
            public int power_pure;
            public int power_before;
            public int power_after;
        }

        /// <summary>The best front rating first.</summary>
        public static int Compare_before(sortCharaData _a, sortCharaData _b) => _b.power_before - _a.power_before;

        /// <summary>The best back rating first.</summary>
        public static int Compare_after(sortCharaData _a, sortCharaData _b) => _b.power_after - _a.power_after;

        /// <summary>Fills the party anew. <paramref name="speed"/> and <paramref name="dex"/> are what those two wishes ask for.</summary>
        public void autoParty(AutoPartySettingData setting, EPARTY_INDEX party, int speed, int dex)
        {
            delAllChara(party);
            List<sortCharaData> list = [];
            foreach (var slot in Store.CharaData.FilledSlots())
            {
                int power = Store.CharaData.getData(slot).getPower();
                list.Add(new sortCharaData
                {
                    index = slot,
                    power_pure = power,
                    power_before = (int)(power * autoPartyCheck(setting, slot, isBefore: true, speed, dex)),
                    power_after = (int)(power * autoPartyCheck(setting, slot, isBefore: false, speed, dex)),
                });
            }

            int size = IsTower ? MiniParty_CharaNum : artifactData.singleton.getPartyMaxNum(0);
            // The back half chooses first; the reversal then puts its best pick at the very end.
            Place(size / 2, Compare_after);
            Place(size - size / 2, Compare_before);
            reverseParty(party);

            void Place(int count, Comparison<sortCharaData> order)
            {
                // A stable sort, so that equal ratings keep the slot order.
                list = [.. list.Order(Comparer<sortCharaData>.Create(order))];
                foreach (var chara in list)
                {
                    if (count == 0)
                        break;
                    if (!chara.isOk)
                        continue;
                    addChara(party, chara.index);
                    chara.isOk = false;
                    count--;
                }
            }
        }

        public void autoParty(AutoPartySettingData setting, bool auto, int speed, int dex) => autoParty(setting, Team(auto), speed, dex);

        /// <summary>How well a monster meets the wishes for the front or the back: 1 when it meets them all.</summary>
        public float autoPartyCheck(AutoPartySettingData setting, ESAVECHR_INDEX slot, bool isBefore, int speed, int dex)
        {
            var chara = Store.CharaData.getData(slot);
            float factor = 1;
            for (var wish = AUTOPARTY_CATEGORY.fire; wish < AUTOPARTY_CATEGORY.max; wish++)
            {
                bool meets = Meets(chara, wish, speed, dex);
                if (setting.Wishes(isBefore, wish))
                    factor *= meets ? 1 : UnmetWishFactor;
                else if (!isBefore && meets && wish >= AUTOPARTY_CATEGORY.fire_attack && setting.Wishes(front: true, wish))
                    factor *= WantedInFrontFactor;
            }
            return factor;
        }

        static bool Meets(CharaParam chara, AUTOPARTY_CATEGORY wish, int speed, int dex) => wish switch
        {
            <= AUTOPARTY_CATEGORY.wind => chara.getAttribute() == Chara_Attribute.fire + (wish - AUTOPARTY_CATEGORY.fire),
            <= AUTOPARTY_CATEGORY.spirit => chara.getCreatureType() == Chara_CreatureType.animal + (wish - AUTOPARTY_CATEGORY.animal),
            AUTOPARTY_CATEGORY.physic => chara.Attack_pure > chara.MagicAttack_pure,
            AUTOPARTY_CATEGORY.magic => chara.Attack_pure <= chara.MagicAttack_pure,
            AUTOPARTY_CATEGORY.speed => chara.Speed >= speed,
            AUTOPARTY_CATEGORY.dex => chara.Dexterity >= dex,
            AUTOPARTY_CATEGORY.fire_attack => chara.isUse_FireAttack(),
            AUTOPARTY_CATEGORY.water_attack => chara.isUse_WaterAttack(),
            AUTOPARTY_CATEGORY.wind_attack => chara.isUse_WindAttack(),
            AUTOPARTY_CATEGORY.steal => chara.isDNA_Have(DNAType.STEAL),
            _ => chara.isDNA_Have(DNAType.REVERSAL),
        };
    }
}
