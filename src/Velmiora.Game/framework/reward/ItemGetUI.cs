using Velmiora.Engine;
using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

public delegate void ITEMGETUI_END_CALLBACK();

/// <summary>
/// The reward window, through which screens also give their rewards: <see cref="Init"/>, any number of adds, then
/// <see cref="startWindow"/>. A reward is saved by its add, so it stays given even if the window is never seen.
/// </summary>
public sealed partial class ItemGetUI : Singleton<ItemGetUI>
{
    const float MENU_STARTTIME = 0.2f;

    public ITEMGETUI_END_CALLBACK? m_UIEnd_callback;

    RewardBatch batch = new();
    bool m_WindowReserve;
    string m_infoText = "";

    public void Init()
    {
        m_UIEnd_callback = null;
        batch.RestartSkillTotal();
    }

    public void addResource(InventoryType type, int num) => batch.GiveItem(type, num);

    /// <summary>Lists an item that the caller has given in another way.</summary>
    public void addResource_dummy(InventoryType type, int num) => batch.Note(type, num);

    public void addMineItem(MINEGAME_ITEM type, int num) => batch.GiveMineItem(type, num);

    public void addDNA(DNAType type, int num) => batch.GiveSkill(type, num);

    public void addSeed(ECHARATYPE_ID chara) => batch.GiveSeed(chara);

    public void addStockSeed(ECHARATYPE_ID chara, int num) => batch.GiveSoulStones(chara, num);

    /// <summary>The headline of this batch alone.</summary>
    public void setInfoText(string text) => txtInfo.Text = m_infoText = text;

    public void setUIEnd_callback(ITEMGETUI_END_CALLBACK? callback) => m_UIEnd_callback = callback;

    /// <summary>Opens the window in the next frame, with whatever has been added by then.</summary>
    public void startWindow() => m_WindowReserve = true;

    public bool isWindowEnable() => objCanvas.Active;

    /// <summary>Gives an artifact and shows it at once. A close callback is set after this call.</summary>
    public void startWindow_artifact(artifactType type)
    {
        saveData.singleton.Artifact.getNewArtifact(type);
        objArtifactPlate.initPlateBase(type);
        OpenOnArtifact("アーティファクトを入手しました。");
    }

    public void startWindow_artifactLVUP(artifactType type)
    {
        var artifacts = saveData.singleton.Artifact;
        artifacts.addArtifactLV(type, 1);
        objArtifactPlate.initPlateBase(type, artifacts.getArtifactLV(type) + 1);
        OpenOnArtifact("アーティファクトが<br>レベルアップしました。");
    }

    public void hideWindow()
    {
        if (!isWindowEnable())
            return;
        objCanvas.Active = false;
        var callback = m_UIEnd_callback;
        InitWindow();
        callback?.Invoke();
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
    }

    protected override void Update()
    {
        if (!m_WindowReserve)
            return;
        m_WindowReserve = false;
        Open(m_infoText == "" ? "以下のアイテムを入手しました。" : m_infoText, FillGrid(), showsArtifact: false);
    }

    protected override bool OnBack()
    {
        bool wasShown = isWindowEnable();
        hideWindow();
        return wasShown;
    }

    void InitWindow() => (batch, m_UIEnd_callback, m_infoText) = (new RewardBatch(), null, "");

    void OpenOnArtifact(string headline)
    {
        InitWindow();
        imgArtifact.Picture = grpResurce.singleton.getArtifactGrp(objArtifactPlate.m_artifactType);
        Open(headline, ArtifactWindowHeight, showsArtifact: true);
    }
}
