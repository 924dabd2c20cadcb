using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>Asks for the name that the player's army goes by.</summary>
public sealed class optionMenu_namewindow : Behaviour
{
    const int LongestName = 10;

    ModalWindow objWindow_root = null!;
    TextField inputName = null!;
    NameNotice txtRefused = null!;

    public void startWindow()
    {
        // The page that holds this window hangs from the tabs, while the window belongs in the middle of the screen.
        CanvasPosition = Vec2.Zero;
        inputName.Text = "";
        txtRefused.Clear();
        objWindow_root.Open();
        inputName.Focus();
    }

    protected override Node Build() => new Canvas("cvsName", Layer.SubScene + 1)
    {
        (objWindow_root = new ModalWindow("名前の変更", (880, 580), onHideBtn_click).Showing(
            Ui.Text($"新しい名前を入力してください（{LongestName}文字まで）", TextStyles.Small, 800).At(0, 150),
            (txtRefused = new NameNotice("txtRefused", 800)).At(0, -50),
            inputName = NameField.Make("inputName", 660, LongestName, txtRefused).At(-40, 40).With(field => field.OnSubmit = onOKBtn_click),
            Ui.Text("軍", TextStyles.Title).At(340, 40),
            Ui.Button("btnNameCancel", "やめる", ButtonStyle.Quiet, onHideBtn_click).At(-190, -170),
            Ui.Button("btnNameOk", "決定", ButtonStyle.Main, onOKBtn_click).At(190, -170))),
    };

    void onHideBtn_click()
    {
        objWindow_root.Close();
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
    }

    void onOKBtn_click()
    {
        string name = inputName.Text;

        // The digits tell apart players who chose the same name.
        BackendRoot.singleton.setPlayerName(name + Rng.Range(1000, 99999));
        saveData.singleton.Setting.setPlayerName(name);
        if (mainSceneRoot.IsPresent)
            mainSceneRoot.singleton.setPlayerName(name);
        objWindow_root.Close();
        SoundRoot.singleton.PlaySE(SE_TYPE.ItemGet);
    }
}
