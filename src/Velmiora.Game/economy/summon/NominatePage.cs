/*
 * Lets the player pick one character, switching between a grid of buttons and a poster of the
 * choice. Both picking and returning go through Choose, which stores the index, swaps the two
 * views, plays the sound and tells the owner. The value none means that nothing is chosen and the
 * grid is shown.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>Where the player chooses the character that a nomination ticket brings.</summary>
sealed class NominatePage(Action onChoiceChanged) : Behaviour
{
    /// <summary>The ticket is good for the characters who had joined when it was issued.</summary>
    const int Candidates = 16;
    const int Columns = 5;

    readonly Node nominateCharaBtnList = new();
    readonly Node objNominateChara = new();

    public NamedChara_Index m_nominateCharaIndex { get; private set; } = NamedChara_Index.none;

    public void onNominateCharaRetBtn_click() => Choose(NamedChara_Index.none, SE_TYPE.Cancel);

    protected override Node Build()
    {
        initNominatePage();
        return new Node { nominateCharaBtnList, objNominateChara };
    }

    void initNominatePage()
    {
        nominateCharaBtnList.Add(Ui.Panel(Frames.Panel, 940, 960));
        // The index is cast to the enum, so the candidates have to be its values 0 to 15.
        for (int i = 0; i < Candidates; i++)
        {
            var button = new nominateCharaBtn((NamedChara_Index)i, onNominateCharaBtn_click);
            // Button 7 is in column 2 of row 1: x = 0, y = 335 - 220 = 115. The sixteenth stands
            // alone in the fourth row at -325, and the note below fills the space beside it.
            nominateCharaBtnList.Add(button.Scaled(nominateCharaBtn.PageScale).At((i % Columns * 200 - 400) * nominateCharaBtn.PageScale, 335 - i / Columns * 220));
        }
        nominateCharaBtnList.Add(Ui.Panel(Frames.Paper, 680, 170).At(90, -325)
            .Holding(Ui.Text("仲間にしたいキャラを選んでください。\n選んだキャラを必ず召喚できます。", TextStyles.Ink, 630, 130).Font(34)));
    }

    void onNominateCharaBtn_click(NamedChara_Index named) => Choose(named, SE_TYPE.MiniBtn_OK);

    protected override void OnEnable()
    {
        foreach (var button in nominateCharaBtnList.Children.OfType<nominateCharaBtn>())
            button.RefreshNewMark();
    }

    void Choose(NamedChara_Index named, SE_TYPE sound)
    {
        m_nominateCharaIndex = named;
        nominateCharaBtnList.Active = named == NamedChara_Index.none;
        // Removes the earlier poster, so there is never more than one and none behind the grid.
        objNominateChara.DestroyChildren();
        if (!nominateCharaBtnList.Active)
        {
            objNominateChara.Add(SummonPosters.Poster(Palette.Gold,
                SummonPosters.Portrait(NamedCharaParam.getCharaNo(named), 0.8f).At(0, 290),
                SummonPosters.Headline(bustupChara.getBustupName(bustupChara.getEventCharaGrp_fromNamedChara_Index(named)))));
        }
        SoundRoot.singleton.PlaySE(sound);
        // Called last, so the owner already reads the new index.
        onChoiceChanged();
    }
}
