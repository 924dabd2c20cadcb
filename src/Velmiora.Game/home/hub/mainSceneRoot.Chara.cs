using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

// The character who keeps the player company, or the illustration that hangs in their place.
public sealed partial class mainSceneRoot
{
    const float SELIFWINDOW_STARTTIME = 0.2f;
    const float SpeechSeconds = 4.25f;
    const float UsualBustupSize = 0.69f;
    const float LargeBustupSize = 0.8f;

    /// <summary>Our portraits are drawn smaller than the room that the places below leave them, so they are drawn larger.</summary>
    const float PortraitScale = 1.3f;

    /// <summary>No head rises above this, into the buttons and the bars; the places below were meant for portraits of other cut.</summary>
    const float HighestHeadTop = 470;

    /// <summary>An illustration hangs a little off centre, and is drawn this much larger so that it still reaches both sides.</summary>
    const float IllustrationBleed = 1.08f;

    /// <summary>Any lower, in world units, and the faces in an illustration sink behind the main buttons.</summary>
    const float LowestHang = -0.5f;

    static readonly Vec2 UsualBustupPos = (-9.6f, -3.97f);

    /// <summary>Where a character's feet stand in the world, or an illustration's middle hangs, where it is not the usual place.</summary>
    static readonly Dictionary<EEventCharaGrp, Vec2> BustupPositions = new()
    {
        [EEventCharaGrp.arisia] = (-9.61f, -4.43f),
        [EEventCharaGrp.rudo] = (-9f, -4.21f),
        [EEventCharaGrp.blackKnight] = (-9.47f, -4.3f),
        [EEventCharaGrp.parutia] = (-9.52f, -2.66f),
        [EEventCharaGrp.tuohy] = (-10.02f, -4.85f),
        [EEventCharaGrp.kotoha] = (-9.52f, -1.08f),
        [EEventCharaGrp.joshu] = (-9.52f, -1.08f),
        [EEventCharaGrp.arisa] = (-9.52f, -0.58f),
        [EEventCharaGrp.velmiora_happy] = (-9.61f, -0.78f),
        [EEventCharaGrp.magi] = (-9.52f, -0.78f),
        [EEventCharaGrp.tama] = (-9.52f, -0.58f),
        [EEventCharaGrp.arisia_btl] = (-9.52f, -5.0f),
        [EEventCharaGrp.rudo_anniv] = (-9.73f, -1.45f),
        [EEventCharaGrp.velmiora_anniv] = (-9.89f, -1.18f),
        [EEventCharaGrp.yurie] = (-9.6f, -0.97f),
        [EEventCharaGrp.parutia2] = (-9.6f, -0.3f),
        [EEventCharaGrp.tumuki] = (-9.98f, -1.2f),
        [EEventCharaGrp.joshu_butler] = (-9.6f, -0.88f),
        [EEventCharaGrp.jigu] = (-10.06f, -1.61f),
        [EEventCharaGrp.yurie_haregi] = (-9.6f, -4.8f),
        [EEventCharaGrp.illust1] = (-10.1f, 0.09f),
        [EEventCharaGrp.illust2] = (-9.82f, -1.04f),
        [EEventCharaGrp.illust3] = (-9.88f, -0.46f),
        [EEventCharaGrp.illust4] = (-9.88f, -0.76f),
        [EEventCharaGrp.illust5] = (-9.88f, -0.46f),
        [EEventCharaGrp.illust6] = (-9.99f, -0.37f),
        [EEventCharaGrp.illust7] = (-10.02f, -0.65f),
        [EEventCharaGrp.illust8] = (-10.02f, 0),
        [EEventCharaGrp.illust9] = (-9.88f, -1.05f),
        [EEventCharaGrp.illust10] = (-10.02f, -1.29f),
        [EEventCharaGrp.illust11] = (-9.8f, -1.45f),
    };

    /// <summary>The colour of the wall round each illustration.</summary>
    static readonly Color[] IllustrationWalls =
    [
        new(0.975f, 0.812f, 0.71f), Color.White, Color.Black, Color.White, new(0.4f, 0.62f, 0.738f), new(0.976f, 0.215f, 0.266f),
        Color.White, new(0.766f, 0.777f, 0.79f), Color.White, Color.White, new(0.91f, 0.938f, 0.824f),
    ];

    float m_HomeCharaSelif_timer;
    int m_HomeCharaSelif_num;

    public EEventCharaGrp m_HomeChara { get; private set; }

    /// <summary>Chooses again if the settings no longer allow the one on show.</summary>
    public void recheckHomeChara()
    {
        if (Save.Setting.HomeChara_isEnable(m_HomeChara))
            return;

        hideHomeChara_selif();
        setHomeChara();
    }

    void setHomeChara()
    {
        m_HomeChara = Save.Setting.getRandomHomeChara();
        spriteChara.DestroyChildren();
        if (grpResurce.IsIllustration(m_HomeChara))
            HangIllustration();
        else
            StandPortrait();
    }

    public static Vec2 getBustupPos(EEventCharaGrp chara) => BustupPositions.GetValueOrDefault(chara, UsualBustupPos);

    public static float getBustupSize(EEventCharaGrp chara) => chara == EEventCharaGrp.parutia2 ? LargeBustupSize : UsualBustupSize;

    void HangIllustration()
    {
        var place = getBustupPos(m_HomeChara);
        m_HomeCharaSelif_num = 0;
        spriteChara.Add(new Image(grpResurce.singleton.getBustupGrp(m_HomeChara))
        {
            Position = Cameras.Main.ToCanvas((place.X, Math.Max(place.Y, LowestHang))),
            Size = Canvas.ScreenSize * IllustrationBleed,
        });
        bgRoot.singleton.endBG();
        bgRoot.singleton.setBackgroundColor(IllustrationWalls[m_HomeChara - EEventCharaGrp.illust1]);
    }

    void StandPortrait()
    {
        m_HomeCharaSelif_num = Rng.Range(0, 100);
        float scale = PortraitScale * getBustupSize(m_HomeChara) / UsualBustupSize;
        var feet = Cameras.Main.ToCanvas(getBustupPos(m_HomeChara));
        var portrait = spriteChara.Add(new bustupChara().Scaled(scale));
        portrait.SetGrp(m_HomeChara);
        portrait.At(feet.X, Math.Min(feet.Y, HighestHeadTop - HeadHeight(m_HomeChara) * scale));
        portrait.MoveBy((0, -8), 2.2f).Eased(Ease.InOutSine).Yoyo();
        bgRoot.singleton.setBG(BG_TYPE.Ajito);
    }

    /// <summary>From the feet to the top of the head, at the size the portrait is drawn at before it is scaled here.</summary>
    static float HeadHeight(EEventCharaGrp chara)
    {
        var pictures = grpResurce.singleton;
        var row = bustupChara.getBustupData(chara);
        float height = pictures.getBustupGrp(chara)?.Size.Y ?? 0;
        return (row.pivot_up.Y - row.pivot.Y) * height * pictures.getBustupGrp_size(chara) / pictures.getBustupGrp_size(EEventCharaGrp.velmiora);
    }

    void onHomeChara_click()
    {
        var lines = Cast.LinesOf(m_HomeChara, SelifData_category.Home);
        if (lines.Count == 0)
            return;

        objMessage.setText_proc(lines[m_HomeCharaSelif_num++ % lines.Count].selif);
        objMessage.Active = true;
        objMessage.PopOpen(SELIFWINDOW_STARTTIME);
        setMissionBallown_visible(false);
        SoundRoot.singleton.PlaySE(SE_TYPE.Chara_OK);
        m_HomeCharaSelif_timer = SpeechSeconds;
    }

    /// <summary>The guide has the floor until his chapter hands the screen back.</summary>
    static bool IsTutorialSpeaking => SceneChanger.singleton.isSubScene(ESubSceneType.tutoScene) && tutoRoot.IsPresent && !tutoRoot.singleton.isTutoEnd();

    void Update_HomeChara()
    {
        if (m_HomeCharaSelif_timer <= 0)
            return;

        m_HomeCharaSelif_timer = IsTutorialSpeaking ? 0 : m_HomeCharaSelif_timer - Time.Delta;
        if (m_HomeCharaSelif_timer > 0)
            return;

        objMessage.FoldShut(0.1f).OnComplete(hideHomeChara_selif);
    }

    void hideHomeChara_selif()
    {
        (objMessage.Active, m_HomeCharaSelif_timer) = (false, 0);
        setMissionBallown_visible(true);
    }
}
