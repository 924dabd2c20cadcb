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
    const float HeadTop = 450;

    /// <summary>An illustration hangs a little off centre, and is drawn this much larger so that it still reaches both sides.</summary>
    const float IllustrationBleed = 1.08f;

    /// <summary>Any lower, in world units, and the faces in an illustration sink behind the main buttons.</summary>
    const float LowestHang = -0.5f;

    /// <summary>Where each illustration hangs in the world, and the colour of the wall round it.</summary>
    static readonly (Vec2 Place, Color Wall)[] Illustrations =
    [
        ((-10.1f, 0.09f), new(0.975f, 0.812f, 0.71f)),
        ((-9.82f, -1.04f), Color.White),
        ((-9.88f, -0.46f), Color.Black),
        ((-9.88f, -0.76f), Color.White),
        ((-9.88f, -0.46f), new(0.4f, 0.62f, 0.738f)),
        ((-9.99f, -0.37f), new(0.976f, 0.215f, 0.266f)),
        ((-10.02f, -0.65f), Color.White),
        ((-10.02f, 0), new(0.766f, 0.777f, 0.79f)),
        ((-9.88f, -1.05f), Color.White),
        ((-10.02f, -1.29f), Color.White),
        ((-9.8f, -1.45f), new(0.91f, 0.938f, 0.824f)),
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

    void HangIllustration()
    {
        var (place, wall) = Illustrations[m_HomeChara - EEventCharaGrp.illust1];
        m_HomeCharaSelif_num = 0;
        spriteChara.Add(new Image(grpResurce.singleton.getBustupGrp(m_HomeChara))
        {
            Position = Cameras.Main.ToCanvas((place.X, Math.Max(place.Y, LowestHang))),
            Size = Canvas.ScreenSize * IllustrationBleed,
        });
        bgRoot.singleton.endBG();
        bgRoot.singleton.setBackgroundColor(wall);
    }

    void StandPortrait()
    {
        m_HomeCharaSelif_num = Rng.Range(0, 100);
        var portrait = spriteChara.Add(new bustupChara { isPivotUp = true }.At(10, HeadTop));
        portrait.SetGrp(m_HomeChara);
        portrait.MoveBy((0, -8), 2.2f).Eased(Ease.InOutSine).Yoyo();
        bgRoot.singleton.setBG(BG_TYPE.Ajito);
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
