/*
 * Builds the button for one story file and settles its look and its tap from two separate
 * conditions. A file with a lock reason shows that reason and does nothing when tapped. An
 * illustration without one can still be sealed, and then a tap offers to release it for a ticket
 * before it is shown.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>An episode or an illustration to see again. A locked one says what opens it.</summary>
sealed class bookBtn_story : dragingBtn
{
    const float LockedShade = 0.4f;

    public bookBtn_story(eventFileName file) : base($"story_{file}", BookLook.Card, null)
    {
        var story = BookStories.Row(file);
        string? reason = BookStories.LockOf(file);
        string title = reason ?? BookStories.TitleOf(file);
        bool isIllust = story.type == storyType.illust;
        bool isSealed = isIllust && !Save.Story.isIllustRelease(file);
        // Sealed only darkens the button, while a lock reason also takes away its tap.
        bool isDark = isSealed || reason != null;

        (m_Index, m_Chapter) = (reason == null ? file : eventFileName.none, story.chapter);
        OnClick = reason != null ? null : isIllust ? onButton_click_illust : showEvent;
        ShowsState = reason == null;
        Size = isIllust ? (620, 120) : (800, 110);
        Color = Color.Gray(isDark ? LockedShade : 1);

        // Illustration is worked out from m_Index, so the index has to be set before this.
        var icon = isSealed ? BookLook.Key
            : isIllust ? grpResurce.singleton.getMiniFaceGrp(Illustration)
            : Art.Menu(isDark ? "lock" : "book");
        var style = TextStyles.Plain(title.Length switch { > 15 => 38, > 13 => 40, _ => 42 }, isDark ? Palette.PaperShade : Palette.Ink);
        // Positions count from the centre: at a width of 800 the icon stands at 66 - 400 = -334.
        Add(Ui.Icon(icon, isIllust ? 92 : 64).At(66 - Width / 2, 0));
        Add(Ui.Text(title, style with { LineHeight = 1.1f }, Width - 160, 96).Left().At(130 - Width / 2, 0));
        if (story.type == storyType.charastory && reason == null && !Save.Story.isStoryRead(file))
            Add(Ui.Badge());
    }

    /// <summary>None while it is locked.</summary>
    public eventFileName m_Index { get; }

    public eventChapter m_Chapter { get; }

    static saveData Save => saveData.singleton;

    /// <summary>
    /// Needs both enums to run in step: the file two places after illust_start gives illust1 + 2.
    /// </summary>
    EEventCharaGrp Illustration => EEventCharaGrp.illust1 + (m_Index - eventFileNameData.illust_start);

    void showEvent() => bookScene_root.showEvent(m_Index);

    void onButton_click_illust()
    {
        // Asked again at each tap, because the release can happen while this button stays on the
        // page.
        if (Save.Story.isIllustRelease(m_Index))
            showEvent();
        else if (Save.Inventory.getResource(InventoryType.illust) <= 0)
            Prompts.Refuse("<b>イラスト交換券<B>を持っていません");
        else
            Prompts.Ask("<b>イラスト交換券<B>を消費し、<N>イラストを解放しますか？", onButton_click_illust_yesCallback);
    }

    /// <summary>
    /// Reached only by saying yes, after the count was found above zero. It takes one ticket,
    /// records the release and enables the picture as a home character.
    /// </summary>
    void onButton_click_illust_yesCallback()
    {
        YesNoMenu.singleton.startMenu_OK("", "イラストを解放しました！", showEvent);
        Save.Inventory.addResource(InventoryType.illust, -1);
        Save.Story.setIllustRelease(m_Index);
        Save.Setting.HomeChara_setEnable(Illustration, true);
        SoundRoot.singleton.PlaySE(SE_TYPE.ItemGet);
    }
}
