namespace Velmiora.Game.Data;

partial class saveData
{
    // Filling a party with the strongest monsters, weighted by the player's wishes.
    partial class strParty
    {
        const float UnmetWishFactor = 0.5f;
        const float WantedInFrontFactor = 0.25f;

        /// <summary>Fills the party anew. <paramref name="speed"/> and <paramref name="dex"/> are what those two wishes ask for.</summary>
        public void autoParty(AutoPartySettingData setting, EPARTY_INDEX party, int speed, int dex)
        {
            delAllChara(party);
            var free = Store.CharaData.FilledSlots().ToList();
            int size = IsTower ? MiniParty_CharaNum : artifactData.singleton.getPartyMaxNum(0);
            // The back half chooses first; the reversal then puts its best pick at the very end.
            Place(size / 2, isBefore: false);
            Place(size - size / 2, isBefore: true);
            reverseParty(party);

            void Place(int count, bool isBefore)
            {
                foreach (var slot in free.OrderByDescending(slot => Rating(slot, isBefore)).Take(count).ToList())
                {
                    addChara(party, slot);
                    free.Remove(slot);
                }
            }

            int Rating(ESAVECHR_INDEX slot, bool isBefore) =>
                (int)(Store.CharaData.getData(slot).getPower() * autoPartyCheck(setting, slot, isBefore, speed, dex));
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
