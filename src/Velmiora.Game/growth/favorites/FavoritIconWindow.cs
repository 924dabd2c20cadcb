/*
 * Lets the player try out icons on a draft, m_FavoriteIcon, and writes the choice to the save data
 * only as the window closes. startWindow takes the mark and its present icon, the icon buttons
 * change the draft and redraw, and onHideBtn_click stores the draft if it differs. The done button
 * and the window's own way out share that handler, so both keep the choice.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>Chooses the look of the strongest mark. The choice is stored as the window closes.</summary>
public sealed class FavoritIconWindow(favoritMenu_root objFavoritMenu) : Behaviour
{
    MarkButton[] imgFavaritBtn = [];
    ModalWindow objWindow = null!;
    FavoriteMark mark;
    int m_FavoriteIcon;

    public void startWindow(FavoriteMark target)
    {
        (mark, m_FavoriteIcon) = (target, target.Icon);
        ShowIcons();
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
        objWindow.Open();
    }

    protected override Node Build()
    {
        imgFavaritBtn = [.. Enumerable.Range(0, FavoriteIcons.Variants)
            .Select(k => new MarkButton($"btnIcon{k}", () => onChangeBtn_click(k)).Sized(170, 170))];
        // Chunks of half the variants make two rows when their number is even.
        return objWindow = new ModalWindow("アイコン変更", (860, 660), onHideBtn_click).Showing(
            Ui.Column(186, [.. imgFavaritBtn.Chunk(FavoriteIcons.Variants / 2).Select(row => Ui.Row(186, [.. row]))]).At(0, 146),
            Ui.Button("btnIconDone", "決定", ButtonStyle.Main, onHideBtn_click).At(0, -226),
            Ui.IconButton("btnIconInfo", "help", "", onInfoBtn_click, 96).At(316, -226));
    }

    static void onInfoBtn_click()
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
        YesNoMenu.singleton.startMenu_OK(
            "",
            "お気に入りのアイコンを<N>好きな見た目に変更できます。<N><N>（アイコンによって効果はありません。<N>自由に設定してください）",
            ExplainLevelling);
    }

    static void ExplainLevelling()
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
        YesNoMenu.singleton.startMenu_OK(
            "",
            "お気に入り（追加スキルも固定）を<N>選んだキャラは灯核を終えた際、<N>自動的に<b>最強ボタン<B>を押したように<N>スキルが割り振られる<N>便利機能もあります。");
    }

    void ShowIcons()
    {
        // Button k stands for the stored value Strongest + k: with Strongest at 3, button 2 is
        // icon 5. A mark below Strongest leaves all buttons unselected.
        foreach (var (k, button) in imgFavaritBtn.Index())
            button.Show(FavoriteMark.Strongest + k, FavoriteMark.Strongest + k == m_FavoriteIcon);
    }

    void onChangeBtn_click(int _no)
    {
        if (FavoriteMark.Strongest + _no == m_FavoriteIcon)
            return;
        m_FavoriteIcon = FavoriteMark.Strongest + _no;
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
        ShowIcons();
    }

    void onHideBtn_click()
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
        if (m_FavoriteIcon != mark.Icon)
        {
            // The icon is stored before the favourite menu is told, so that what it reads back is
            // the new value.
            mark.Store(m_FavoriteIcon);
            objFavoritMenu.onReturnFavoritMenu();
        }
        objWindow.Close();
    }
}
