/*
 * Tracks the summons and the skill shop, whose allowance or stock changes between morning and
 * evening. The summon counts ask IsEvening at the moment of the call to choose between two
 * counters, while the shop has one set of offers and skillshop_init tells which half-day it
 * belongs to. ClearCounters resets the counters and skillshop_init, but the old offers stay in
 * place until initSkillShop overwrites them.
 */
using Velmiora.Game.Framework;

namespace Velmiora.Game.Data;

partial class saveData
{
    // What is allowed or stocked by the half-day: summons and the skill shop.
    partial class strDaily
    {
        public const int SkillShopOffers = 8;

        const int NormalSummons = 10;

        /// <summary>Added to a skill-shop offer once it is bought.</summary>
        const int SoldMark = 1000;

        int MorningAdSummons => getADViewNum(ADRewardSaveType.ADGacha);

        int EveningAdSummons => getADViewNum(ADRewardSaveType.ADGacha2);

        public int getRemain_NormalGachaNum() => NormalSummons - (IsEvening() ? NormalGachaNum2 : NormalGachaNum);

        /// <summary>
        /// The conditional yields the field itself and not a copy, so Add changes the counter of
        /// the current half-day.
        /// </summary>
        public void useNormalGachaNum(int count) => Add(ref IsEvening() ? ref NormalGachaNum2 : ref NormalGachaNum, count);

        public bool isSummonMagicStone_money() => isSummon_magicstone_money;

        public void useSummonMagicStone_money() => Set(ref isSummon_magicstone_money, true);

        public void setADGacha() => addADViewNum(IsEvening() ? ADRewardSaveType.ADGacha2 : ADRewardSaveType.ADGacha);

        public bool isADGacha() => getADGacha_RestNum() > 0;

        public bool isADGacha_noGacha() => MorningAdSummons == 0 && EveningAdSummons == 0;

        /// <summary>Ad summons left in this half-day. A busy morning leaves fewer for the evening.</summary>
        public int getADGacha_RestNum() =>
            gameRoot.singleton.isADsummoncampaign() ? getADGacha_RestNum_campain() : getADGacha_RestNum_normal();

        /// <summary>
        /// The morning allows two; the evening allows two, or one after a morning of exactly two.
        /// With 2 used in the morning and 1 in the evening, 1 - 1 leaves 0.
        /// </summary>
        public int getADGacha_RestNum_normal() => IsEvening() ? (MorningAdSummons == 2 ? 1 : 2) - EveningAdSummons : 2 - MorningAdSummons;

        /// <summary>
        /// The morning allows three; the evening allows 2 after a morning of 2, 1 after a morning
        /// of 3, and otherwise 3.
        /// </summary>
        public int getADGacha_RestNum_campain() =>
            IsEvening() ? MorningAdSummons switch { 2 => 2, 3 => 1, _ => 3 } - EveningAdSummons : 3 - MorningAdSummons;

        /// <summary>Stocks the skill shop with its eight offers.</summary>
        public void initSkillShop(bool isEvening, params ReadOnlySpan<DNAType> offers)
        {
            // Fewer than eight offers would throw here, and further ones are ignored. Plain skill
            // numbers overwrite the old entries, so their sold marks go too.
            for (int i = 0; i < SkillShopOffers; i++)
                skillshop_data[i] = (int)offers[i];
            Set(ref skillshop_init, isEvening ? 2 : 1);
        }

        public bool isSkillShop_init() => skillshop_init > 0;

        public bool isSkillShop_init_evening() => skillshop_init > 1;

        /// <summary>
        /// Skill 12 is held as 1012 once sold and still reads as 12. This works only while skill
        /// numbers stay below SoldMark.
        /// </summary>
        public DNAType getSkillShop_DNA(int offer) => (DNAType)(skillshop_data[offer] - (getSkillShop_isBuy(offer) ? SoldMark : 0));

        public bool getSkillShop_isBuy(int offer) => skillshop_data[offer] >= SoldMark;

        public void setSkillShop_isBuy(int offer)
        {
            // A second mark would turn 1012 into 2012, which would read as skill 1012.
            if (!getSkillShop_isBuy(offer))
                Add(ref skillshop_data[offer], SoldMark);
        }
    }
}
