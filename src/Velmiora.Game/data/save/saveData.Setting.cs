using Velmiora.Game.Framework;

namespace Velmiora.Game.Data;

partial class saveData
{
    /// <summary>The player's options, and the choices that lists and menus remember. Most outlive an account deletion.</summary>
    public sealed partial class SettingData() : SaveRecord(savedataType.Setting)
    {
        static readonly int[] DefaultTabs = [1, 0];
        const int QuietFrom = 23;
        const int QuietUntil = 8;
        const int LastHour = 23;
        const float DefaultSpeed = 1.75f;
        const int DefaultVolume = 90;
        const int FullVolume = 100;

        /// <summary>The auto-retire slider runs from 0 to half of the stamina.</summary>
        public const int MostRetirePercent = 50;

        public float BattleSpeed;

        /// <summary>0 until the player has chosen one.</summary>
        public float BattleSpeed_event;
        public int Sound_BGM;
        public int Sound_SE;
        public int MagazinePage;
        public int MagazinePage2;
        public int MagazinePage3;
        public int MagazineVer;

        /// <summary>Who may appear at home: the heroine, then the named characters.</summary>
        public bool[] HomeChara = [];
        public bool[] EXHomeChara = [];
        public bool[] HomeChara_illust = [];
        public bookSceneType BookPage;
        public int[] dragMenuWindowTAB = [];
        public bool dragMenu_UP;
        public bool dragMenu_UP_seed;
        public charaMenu_SortSubType charaMenu_sortSubType;
        public bool FIX_Reincarnation;

        /// <summary>The percentage at which a dungeon run gives up by itself; 0 for never.</summary>
        public int itemworld_forceRetire;
        public string playerName = "";
        public bool star1AutoSacrifice;
        public bool star2AutoSacrifice;
        public ArtifactMenuDispType artifactmenuDisp;
        public bool weeklyshop_NotConfirm;
        public bool skillshop_NotConfirm;
        public bool trasureOpen_useStone;

        /// <summary>The hour at which reminders fall quiet; the next field is the hour at which they resume.</summary>
        public int Notification_1;
        public int Notification_2;
        public bool NotNotification;
        public ARTIFACTCOLLECTION_TYPE CollectionType;
        public int CollectionPoint;
        public bool NotTitleCall;

        /// <summary>How often a dungeon run is saved: 0 never, 1 every fifth layer, 2 every layer.</summary>
        public int SaveLight;

        protected override void SetDefaults()
        {
            BattleSpeed = DefaultSpeed;
            Sound_BGM = Sound_SE = DefaultVolume;
            MagazinePage = MagazinePage2 = 1;
            HomeChara = Stored.Filled(HomeCharaCount, index => index == 0);
            EXHomeChara = new bool[strNamed.CostumeCount];
            HomeChara_illust = new bool[strStory.IllustCount];
            dragMenuWindowTAB = [.. DefaultTabs];
            BookPage = bookSceneType.story;
        }

        protected override void Repair()
        {
            playerName ??= "";
            Stored.Fit(ref HomeChara, HomeCharaCount);
            Stored.Fit(ref EXHomeChara, strNamed.CostumeCount);
            Stored.Fit(ref dragMenuWindowTAB, DefaultTabs.Length, list => DefaultTabs[list]);
            if (Stored.IsMissing(HomeChara_illust))
                Set(ref HomeChara_illust!, [.. Store.Story.isRelease_illust]);
            Stored.Fit(ref HomeChara_illust, strStory.IllustCount);
            bool isHourKnown = Notification_1 is >= 0 and <= LastHour && Notification_2 is >= 0 and <= LastHour;
            if (!isHourKnown || (Notification_1 == 0 && Notification_2 == 0))
            {
                (Notification_1, Notification_2) = (QuietFrom, QuietUntil);
                Mark();
            }
            if (RepairChoices())
                Mark();
        }

        /// <summary>
        /// A remembered choice that is not among those the game offers, as a damaged or edited file may hold, goes
        /// back to what a new game starts with: the menus and lists index by these and would fail as they open.
        /// </summary>
        bool RepairChoices()
        {
            bool repaired = false;
            for (int list = 0; list < DefaultTabs.Length; list++)
            {
                if (!SortChoices.Offers((dragMenuWindow_type)list, dragMenuWindowTAB[list]))
                    (dragMenuWindowTAB[list], repaired) = (DefaultTabs[list], true);
            }
            repaired |= Stored.Within(
                ref charaMenu_sortSubType, charaMenu_SortSubType.none, charaMenu_SortSubType.party7, charaMenu_SortSubType.none);
            repaired |= Stored.Within(ref BookPage, bookSceneType.story, bookSceneType.monster, bookSceneType.story);
            repaired |= Stored.Within(
                ref artifactmenuDisp, ArtifactMenuDispType.all, ArtifactMenuDispType.notMAXLV, ArtifactMenuDispType.all);
            repaired |= Stored.Within(
                ref CollectionType, ARTIFACTCOLLECTION_TYPE.LV_LIMIT, ARTIFACTCOLLECTION_TYPE.GOLEMENERGY, ARTIFACTCOLLECTION_TYPE.LV_LIMIT);
            repaired |= Stored.Within(ref SaveLight, 0, 2, 0);
            repaired |= RepairNumbers();
            return repaired;
        }

        /// <summary>
        /// The options that are numbers go back to a new game's when they are beyond what their sliders and buttons
        /// offer. A speed that is no number could not even be saved again.
        /// </summary>
        bool RepairNumbers()
        {
            // The battle keeps any finite speed within its buttons' range, and reads 0 as not chosen yet.
            bool repaired = Stored.Within(ref BattleSpeed, 0, float.MaxValue, DefaultSpeed);
            repaired |= Stored.Within(ref BattleSpeed_event, 0, float.MaxValue, 0);
            repaired |= Stored.Within(ref Sound_BGM, 0, FullVolume, DefaultVolume);
            repaired |= Stored.Within(ref Sound_SE, 0, FullVolume, DefaultVolume);
            repaired |= Stored.Within(ref itemworld_forceRetire, 0, MostRetirePercent, 0);
            // The points of the last artifact-collection battle, carried to its result.
            repaired |= Stored.Within(ref CollectionPoint, 0, int.MaxValue, 0);
            return repaired;
        }
    }
}
