/*
 * Lets the player set the favourite mark of one monster or one seed. Either startWindow wraps its
 * index in a FavoriteMark, and Open keeps that target, redraws the choices and opens the window. A
 * click stores the new kind in the target, redraws, and refreshes the selected plate in the list.
 * Closing tells the screen behind, the forge or the monster menu, to redraw its star.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>Sets the favourite mark of a monster or a seed, and keeps its plate in <paramref name="list"/> up to date.</summary>
public sealed class favoritMenu_root(dragMenu_charabase list) : Behaviour
{
    const float RowPitch = 150;

    /// <summary>
    /// The position of an entry is the kind that is compared with mark.Kind and passed to
    /// mark.Store. ShowMarks also uses EFAVORITE_TYPE.skillfix as a position, so reordering the
    /// entries would change what a button stores.
    /// </summary>
    static readonly (string Caption, string Note)[] Choices =
    [
        ("なし", "印をつけません"),
        ("お気に入り", "生贄や廃棄から守ります"),
        ("お気に入り（スキル固定）", "固定転生しかできなくなります"),
        ("お気に入り（追加スキルも固定）", "追加スキルも固定転生で引き継ぎます"),
    ];

    MarkButton[] imgFavaritBtn = [];
    ModalWindow objWindow = null!;
    Button objFavaritIconChangeBtn = null!;
    FavoritIconWindow objFavoritIconWindow = null!;
    FavoriteMark mark;

    public void startWindow(ESAVECHR_INDEX _index) => Open(new FavoriteMark(_index, ESAVESEED_INDEX.none));

    public void startWindow(ESAVESEED_INDEX _index) => Open(new FavoriteMark(ESAVECHR_INDEX.none, _index));

    /// <summary>
    /// Redraws from mark, so a new value has to be stored before this is called.
    /// </summary>
    public void onReturnFavoritMenu()
    {
        ShowMarks();
        list.updateSelectedPlate();
    }

    protected override Node Build()
    {
        imgFavaritBtn = [.. Enumerable.Range(0, Choices.Length).Select(ChoiceButton)];
        objFavaritIconChangeBtn = Ui.Button("btnFavoriteIcon", "アイコン変更", ButtonStyle.Reward, onFavoriteIconChangeBtn_click).Sized(340, 104);
        return new Node
        {
            (objWindow = new ModalWindow("お気に入り", (920, 0), onHideBtn_click).Showing(
                Ui.Column(RowPitch, [.. imgFavaritBtn]).Anchored(0.5f, 1).At(0, -160),
                Ui.BackButton(onHideBtn_click, "btnClose").Anchored(0.5f, 0).At(0, 96),
                objFavaritIconChangeBtn.Anchored(0.5f, 0).At(170, 96))),
            (objFavoritIconWindow = new FavoritIconWindow(this)),
        };
    }

    MarkButton ChoiceButton(int kind)
    {
        var button = new MarkButton($"btnMark{kind}", () => onFavoriteBtn_click(kind)).Sized(820, 136);
        button.Star.X = -330;
        return button.Holding(
            Ui.Text(Choices[kind].Caption, TextStyles.Caption, 640, 56).Named("text").Left().At(-260, 22),
            Ui.Text(Choices[kind].Note, TextStyles.Small, 640, 42).Left().At(-258, -28));
    }

    void Open(FavoriteMark target)
    {
        mark = target;
        ShowMarks();
        objWindow.Open();
    }

    void ShowMarks()
    {
        // While fixed reincarnation is locked, just the kinds below skillfix are offered. The
        // other buttons stay in the array and are switched off.
        int offered = Reincarnation.IsFixedUnlocked ? Choices.Length : (int)EFAVORITE_TYPE.skillfix;
        foreach (var (kind, button) in imgFavaritBtn.Index())
        {
            bool isChosen = kind == mark.Kind;
            button.Active = kind < offered;
            button.Show(isChosen ? mark.Icon : kind, isChosen);
            button.Get<Label>("text").Color = isChosen ? new Color(0, 1, 1) : Color.White;
        }
        objFavaritIconChangeBtn.Active = mark.Kind == FavoriteMark.Strongest;
        // The height grows with the choices on offer: all four give 260 + 4 * 150 = 860.
        objWindow.Frame.Height = 260 + offered * RowPitch;
        // The close button moves left to make room for the icon button at 170, and returns to the
        // middle when that is hidden.
        objWindow.Frame.Get<Button>("btnClose").X = objFavaritIconChangeBtn.Active ? -210 : 0;
    }

    void onFavoriteBtn_click(int _no)
    {
        if (!gameRoot.singleton.isBtnClickable())
            return;
        mark.Store(_no);
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
        onReturnFavoritMenu();
    }

    void onFavoriteIconChangeBtn_click() => objFavoritIconWindow.startWindow(mark);

    void onHideBtn_click()
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
        // The kind of target decides which screen is refreshed. The forge also re-checks its
        // discard button, which depends on the seed's mark.
        if (mark.IsOnSeed)
        {
            itemworldRoot.singleton.updateFavoriteStar();
            itemworldRoot.singleton.updateEXMenu();
        }
        else
        {
            charaMenuRoot.singleton.initFavoriteStar();
        }
        objWindow.Close();
    }
}
