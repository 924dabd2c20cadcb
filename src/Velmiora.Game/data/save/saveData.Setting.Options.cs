/*
 * Gives menus and screens access to the player's options, hiding which stored field holds each
 * one. Most setters pass a reference to the field to Set or Change of the base record;
 * setMagazinePage and changeAutoSacrifice assign directly and then call Mark, because
 * saveData.Flush writes marked records only. Setters take values as given, and the permitted
 * ranges stand in RepairChoices and RepairNumbers of the same class. Where one option has two
 * fields, a conditional reference picks between them.
 */
namespace Velmiora.Game.Data;

partial class saveData
{
    partial class SettingData
    {
        /// <summary>
        /// The event speed is 0 in a new save, which means not chosen yet, and that 0 is returned
        /// as it is; there is no fallback to the ordinary speed.
        /// </summary>
        public float getBattleSpeed(bool isEvent) => isEvent ? BattleSpeed_event : BattleSpeed;

        /// <summary>
        /// The inner ref picks the field itself, not its value, so Change writes straight into the
        /// chosen one.
        /// </summary>
        public void setBattleSpeed(bool isEvent, float speed) => Change(ref isEvent ? ref BattleSpeed_event : ref BattleSpeed, speed);

        public int getSound_BGM() => Sound_BGM;

        public void setSound_BGM(int volume) => Set(ref Sound_BGM, volume);

        public int getSound_SE() => Sound_SE;

        public void setSound_SE(int volume) => Set(ref Sound_SE, volume);

        /// <summary>
        /// Stored in the negative, so that the false of a new save means the title call is on.
        /// </summary>
        public bool isTitleCall() => !NotTitleCall;

        public void changeTitleCall() => Toggle(ref NotTitleCall);

        /// <summary>
        /// The normal magazine and any unlisted kind share MagazinePage.
        /// </summary>
        public int getMagazinePage(MAGAZINE_TYPE magazine) => magazine switch
        {
            MAGAZINE_TYPE.year1 => MagazinePage2,
            MAGAZINE_TYPE.year2 => MagazinePage3,
            _ => MagazinePage,
        };

        public void setMagazinePage(MAGAZINE_TYPE magazine, int page)
        {
            switch (magazine)
            {
                case MAGAZINE_TYPE.normal: MagazinePage = page; break;
                case MAGAZINE_TYPE.year1: MagazinePage2 = page; break;
                case MAGAZINE_TYPE.year2: MagazinePage3 = page; break;
            }
            // The pages above are assigned without Set, so the record has to be marked here or the
            // new page would not be written.
            Mark();
        }

        public int getMagazineVer() => MagazineVer;

        public void setMagazineVer(int version) => Set(ref MagazineVer, version);

        public bookSceneType getBookPage() => BookPage;

        public void setBookPage(bookSceneType page) => Change(ref BookPage, page);

        /// <summary>
        /// The list's number is the index, and the array has one entry for each of DefaultTabs: a
        /// new save has tab 1 for list 0 and tab 0 for list 1.
        /// </summary>
        public int getDragMenuWindowTAB(dragMenuWindow_type list) => dragMenuWindowTAB[(int)list];

        public void setDragMenuWindowTAB(dragMenuWindow_type list, int tab) => Change(ref dragMenuWindowTAB[(int)list], tab);

        public bool getDragMenu_UP(dragMenuWindow_type list) => Ascending(list);

        public void setDragMenu_UP(dragMenuWindow_type list, bool isAscending) => Change(ref Ascending(list), isAscending);

        public charaMenu_SortSubType getCharaMenu_sortSubType() => charaMenu_sortSubType;

        public void setCharaMenu_sortSubType(charaMenu_SortSubType filter) => Change(ref charaMenu_sortSubType, filter);

        public ArtifactMenuDispType getArtifactMenuDispType() => artifactmenuDisp;

        /// <summary>
        /// Steps to the next filter and wraps round: at notMAXLV the comparison fails and the
        /// choice returns to all. This needs all to stay the lowest value and notMAXLV the highest,
        /// as RepairChoices also assumes.
        /// </summary>
        public void changeArtifactMenuDispType() =>
            Set(ref artifactmenuDisp, artifactmenuDisp < ArtifactMenuDispType.notMAXLV ? artifactmenuDisp + 1 : ArtifactMenuDispType.all);

        public bool isFIX_Reincarnation() => FIX_Reincarnation;

        public void setFIX_Reincarnation(bool isFixed) => Set(ref FIX_Reincarnation, isFixed);

        public int getItemworld_forceRetire() => itemworld_forceRetire;

        /// <summary>
        /// The range is 0 to MostRetirePercent; RepairNumbers puts a value beyond it, such as 51,
        /// back to 0.
        /// </summary>
        public void setItemworld_forceRetire(int percent) => Set(ref itemworld_forceRetire, percent);

        public int getItemWorld_saveLight() => SaveLight;

        public void setItemWorld_saveLight(int frequency) => Set(ref SaveLight, frequency);

        public string getPlayerName() => playerName;

        public void setPlayerName(string name) => Set(ref playerName, name);

        /// <summary>
        /// The second half applies to all but star1, so a rarity above star2 gives false.
        /// </summary>
        public bool getAutoSacrifice(Chara_Rare rare) =>
            rare == Chara_Rare.star1 ? star1AutoSacrifice : rare == Chara_Rare.star2 && star2AutoSacrifice;

        public void changeAutoSacrifice(Chara_Rare rare)
        {
            // Exclusive-or with a comparison flips the switch when it is true and keeps it when
            // false: star2 flips only the second, and a rarity without a switch flips neither.
            star1AutoSacrifice ^= rare == Chara_Rare.star1;
            star2AutoSacrifice ^= rare == Chara_Rare.star2;
            Mark();
        }

        public bool getWeeklyshop_NotConfirm() => weeklyshop_NotConfirm;

        public void changeWeeklyshop_NotConfirm() => Toggle(ref weeklyshop_NotConfirm);

        public bool getSkillshop_NotConfirm() => skillshop_NotConfirm;

        public void changeSkillshop_NotConfirm() => Toggle(ref skillshop_NotConfirm);

        // The event windows spend at a single click: their switches are fixed on, and the stored settings keep no field
        // for them, so turning one off changes nothing.
        public bool getEventQuest_ArtifactNotConfirm() => true;

        public bool getEventQuest_ShopNotConfirm() => true;

        public void changeEventQuest_ArtifactNotConfirm() { }

        public void changeEventQuest_ShopNotConfirm() { }

        public bool isTrasureOpen_useStone() => trasureOpen_useStone;

        public void changeTrasureOpen_useStone() => Toggle(ref trasureOpen_useStone);

        public bool getNotNotification() => NotNotification;

        public void changeNotNotification() => Toggle(ref NotNotification);

        /// <summary>The quiet time's first hour for <paramref name="bound"/> 0, otherwise its end.</summary>
        public int getNotification(int bound) => bound == 0 ? Notification_1 : Notification_2;

        /// <summary>
        /// Hours run from 0 to 23. Repair replaces both with 23 and 8 if either is outside that
        /// range or if both are 0, so midnight to midnight cannot be kept as a quiet time.
        /// </summary>
        public void setNotification(int bound, int hour) => Set(ref bound == 0 ? ref Notification_1 : ref Notification_2, hour);

        public ARTIFACTCOLLECTION_TYPE getArtifactCollectionType() => CollectionType;

        public void setArtifactCollectionType(ARTIFACTCOLLECTION_TYPE course) => Set(ref CollectionType, course);

        public int getArtifactCollectionPoint() => CollectionPoint;

        public void setArtifactCollectionPoint(int point) => Set(ref CollectionPoint, point);

        /// <summary>
        /// Returns the field by reference so that getter and setter share one choice; every list
        /// but chara uses the seed field.
        /// </summary>
        ref bool Ascending(dragMenuWindow_type list) => ref list == dragMenuWindow_type.chara ? ref dragMenu_UP : ref dragMenu_UP_seed;

        /// <summary>
        /// The negated value is worked out before the call, so Set receives the old state's
        /// opposite along with the field to write.
        /// </summary>
        void Toggle(ref bool option) => Set(ref option, !option);
    }
}
