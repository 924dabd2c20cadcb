/*
 * A story row that is free once opened and costs one chocolate before that. The save's open mark,
 * read through IsOpen, decides both the look and what a click does: show the event at once, or ask
 * first and let BtnClickYES_callback pay, set the mark and show it.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>A person's Valentine story. The first reading costs a chocolate.</summary>
sealed class bookBtn_story_valentine : Button
{
    EEventCharaGrp m_Chara;

    public bookBtn_story_valentine(EEventCharaGrp chara) : base("btnValentine", BookLook.Leathers[0], null)
    {
        // Set here because an instance method can't be handed to the base constructor, which gets
        // null.
        OnClick = onBtnClick_callback;
        Size = (800, 110);
        setChara(chara);
    }

    /// <summary>A story opened before shows a heart; until then a key, and the chocolate there is to open it with.</summary>
    void setChara(EEventCharaGrp chara)
    {
        // Has to come first, as IsOpen looks the story up by this field. The icon and count are
        // drawn once, and PersonStoryWindow makes a new button at each opening.
        m_Chara = chara;
        Add(Ui.Icon(IsOpen ? Art.Menu("heart") : BookLook.Key, 72).At(-334, 0));
        Add(Ui.Text("バレンタイン", TextStyles.Caption, 440).Left().At(-270, 0));
        if (!IsOpen)
        {
            var count = Ui.Text("", TextStyles.Body, 90).At(32, 0);
            CountLabel.Fitted(count, "{0}", Save.Inventory.getResource(InventoryType.chocolate));
            Add(Ui.Panel(Frames.Pill, 190, 70).At(280, 0).Holding(
                Ui.Icon(grpResurce.singleton.getItemGrp(InventoryType.chocolate), 68).At(-52, 0), count));
        }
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

        // Nothing is spent at this point; the chocolate goes in the callback.
        string question = $"<b>{bustupChara.getBustupName_pure(m_Chara)}<B>に、<N><b>チョコレート<B>を渡しますか？";
        YesNoMenu.singleton.startMenu_cost("", question, InventoryType.chocolate, 1, BtnClickYES_callback);
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
    }

    void BtnClickYES_callback()
    {
        // The payment and the open mark are made before the event starts, so the next click finds
        // the story open and asks for nothing.
        Save.Inventory.addResource(InventoryType.chocolate, -1);
        Save.Story.setValentine_Open(m_Chara);
        showEvent();
    }

    void showEvent() => bookScene_root.showEvent(eventFileNameData.getValentineEvent(m_Chara));
}
