using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>A person's Valentine story. The first reading costs a chocolate.</summary>
sealed class bookBtn_story_valentine : Button
{
    readonly Image objKey = Ui.Icon(BookLook.Key, 72).At(-334, 0);
    readonly Label txtChoko = Ui.Text("", TextStyles.Body, 90).At(32, 0);
    readonly Image objChokoWindow;
    EEventCharaGrp m_Chara;

    public bookBtn_story_valentine(EEventCharaGrp chara) : base("btnValentine", BookLook.Leathers[0], null)
    {
        OnClick = onBtnClick_callback;
        Size = (800, 110);
        Add(objKey);
        Add(Ui.Text("バレンタイン", TextStyles.Caption, 440).Left().At(-270, 0));
        objChokoWindow = Add(Ui.Panel(Frames.Pill, 190, 70).At(280, 0).Holding(
            Ui.Icon(grpResurce.singleton.getItemGrp(InventoryType.chocolate), 68).At(-52, 0), txtChoko));
        setChara(chara);
    }

    /// <summary>A story read before opens freely; until then the key shows, and the chocolate there is to open it with.</summary>
    public void setChara(EEventCharaGrp chara)
    {
        m_Chara = chara;
        objKey.Picture = IsOpen ? Art.Menu("heart") : BookLook.Key;
        objChokoWindow.Active = !IsOpen;
        txtChoko.Text = $"{Save.Inventory.getResource(InventoryType.chocolate)}";
    }

    static saveData Save => saveData.singleton;

    bool IsOpen => Save.Story.isValentine_Open(m_Chara);

    void onBtnClick_callback()
    {
        if (IsOpen)
        {
            showEvent();
            return;
        }

        string question = $"<b>{bustupChara.getBustupName_pure(m_Chara)}<B>に、<N><b>チョコレート<B>を渡しますか？";
        YesNoMenu.singleton.startMenu_cost("", question, InventoryType.chocolate, 1, BtnClickYES_callback);
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
    }

    void BtnClickYES_callback()
    {
        Save.Inventory.addResource(InventoryType.chocolate, -1);
        Save.Story.setValentine_Open(m_Chara);
        showEvent();
    }

    void showEvent() => bookScene_root.showEvent(eventFileNameData.getValentineEvent(m_Chara));
}
