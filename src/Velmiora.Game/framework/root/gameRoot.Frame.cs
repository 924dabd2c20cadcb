using Velmiora.Engine;
using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

// The start-up steps, the work of every frame, and the gates that screens ask before they take input.
partial class gameRoot
{
    public const int ROM_VERSION = 89;

    const float DragHoldSeconds = 0.1f;
    const int SparkCount = 6;

    readonly SeqData<GAMEROOT_SEQ> m_Seq = new();
    touchEffect[] objTouchEffect = [];
    Box objStartBack = null!;
    float DragTimer;

    enum GAMEROOT_SEQ { start, init_wait, init, init2, init3, init4, main }

    /// <summary>The shared windows; while one of them shows, scenes take no input.</summary>
    public Node[] objSubWindow { get; init; } = [];

    /// <summary>Seconds of play, counting time outside battles as a third.</summary>
    public float m_advertiseTimer { get; private set; }

    /// <summary>Every button handler asks this first.</summary>
    public bool isBtnClickable() => FadeSystem.singleton.isFadeEnd();

    public bool isSubWindow_open() => Array.Exists(objSubWindow, static window => window.Active);

    public bool isActive_MainScene() => isActive_SubScene() && !SceneChanger.singleton.isSubScene();

    public bool isActive_SubScene() => !isSubWindow_open() && FadeSystem.singleton.isFadeEnd();

    public void setDrag() => DragTimer = DragHoldSeconds;

    public bool isDrag() => DragTimer > 0;

    public void resetDrag() => DragTimer = 0;

    public void hideStartBack() => objStartBack.Active = false;

    /// <summary>A desktop has no store to ask for a review, so the request is complete as soon as it is made.</summary>
    public void startReviewReqest() => Log.Info("A store review was due.");

    protected override Node Build()
    {
        objTouchEffect = [.. Enumerable.Range(0, SparkCount).Select(_ => new touchEffect())];
        objStartBack = new Box(Color.Black) { Size = Canvas.ScreenSize };
        return new Canvas("cvsSparks", Layer.Sparks) { objStartBack }.Holding(objTouchEffect);
    }

    protected override void Start() => m_Seq.setSeq(GAMEROOT_SEQ.init_wait);

    protected override void Update()
    {
        StepStartUp();
        // The stream moves with time, so that what is drawn depends on when the player asks.
        Rng.Range(1, 100);
        m_gameTimer += 1.0 / Time.StepsPerSecond;
        CountPlayTime();
        DragTimer = Math.Max(0, DragTimer - Time.Delta);
        m_BtlEffectDestroyTimer = Math.Max(0, m_BtlEffectDestroyTimer - Time.Delta);
        if (Pointer.WentDown)
            Array.Find(objTouchEffect, static spark => !spark.isEnable())?.startEffect(Pointer.Position);
    }

    void StepStartUp()
    {
        switch (m_Seq.seq)
        {
            case GAMEROOT_SEQ.init_wait when SceneChanger.singleton.m_CurrentScene != ESceneType.titleScene:
                m_Seq.wait_addSeq(0.25f);
                break;
            case GAMEROOT_SEQ.init_wait when titleSceneRoot.IsPresent && titleSceneRoot.singleton.isClicked():
                m_Seq.addSeq();
                break;
            case GAMEROOT_SEQ.init when m_Seq.seq2 == 0:
                AdvertiseRoot.singleton.Start_Advertise();
                m_Seq.addSeq2();
                break;
            case GAMEROOT_SEQ.init:
                m_Seq.wait_addSeq(0.2f);
                break;
            case GAMEROOT_SEQ.init2 when m_Seq.seq2 == 0:
                m_Seq.addSeq2();
                break;
            case GAMEROOT_SEQ.init2:
                m_Seq.wait_addSeq(0.5f);
                break;
            case GAMEROOT_SEQ.init3:
                BackendRoot.singleton.startBackend();
                m_Seq.addSeq();
                break;
            case GAMEROOT_SEQ.init4 when BackendRoot.singleton.m_isInitEnd:
                NotificationRoot.singleton.setNotification();
                m_Seq.addSeq();
                break;
        }
    }

    void CountPlayTime()
    {
        if (Save.getSaveComplete() != saveData.savedataType.max || Save.Tuto.isTutoNow() || Save.Daily.getSurpriseADNum() > 4)
            return;
        m_advertiseTimer += SceneChanger.singleton.m_CurrentScene == ESceneType.BattleScene ? Time.Delta : Time.Delta / 3;
    }
}
