namespace Velmiora.Game.Data;

partial class saveData
{
    /// <summary>The player's options, and the choices that lists and menus remember. Most outlive an account deletion.</summary>
    public sealed partial class SettingData() : SaveRecord(savedataType.Setting)
    {
        static readonly int[] DefaultTabs = [1, 0];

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
            BattleSpeed = 1.75f;
            Sound_BGM = Sound_SE = 90;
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
            if (Notification_1 == 0 && Notification_2 == 0)
            {
                (Notification_1, Notification_2) = (23, 8);
                Mark();
            }
        }
    }
}
