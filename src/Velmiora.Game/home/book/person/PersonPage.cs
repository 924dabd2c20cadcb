/*
 * Shows a grid of the people met so far, with the chosen one's portrait, name and four buttons
 * above it. person_init makes the cards and has to run before person_setChara_first, which looks a
 * person up among them. A choice from a click, a story file or Refresh ends in onPersonBtn_click,
 * which stores it in m_personSelected and rewrites the portrait, buttons and badges from the save.
 * The four buttons open their windows for whoever is selected at that moment.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>The dictionary tab: everyone met so far, and the chosen one's portrait with the ways to learn more.</summary>
sealed class PersonPage : Behaviour
{
    const int Columns = 3;
    const float RowPitch = 240;

    readonly BookList list = new(20, -745, zoom: 1.12f);
    /// <summary>
    /// Keyed by person, so that person_setChara_first can find the card to scroll to.
    /// </summary>
    readonly Dictionary<dictionary_person, bookBtn_person> objPersonBtn = [];
    readonly bustupChara person_CharaBustup = new() { isPivotUp = true };
    readonly Label person_charaName = Ui.Text("", TextStyles.Heading, 350);
    readonly Node person_statusBtn_check = Ui.Badge();
    readonly Node person_episodeBtn_check = Ui.Badge();
    readonly bookScene_person_statusWindow person_Status = new();
    readonly ProfileWindow person_cvsProfile = new();
    readonly PersonStoryWindow person_cvsStory = new();
    readonly CostumeWindow person_cvsChrGrp = new();
    Node person_statusBtn = null!;

    /// <summary>
    /// The windows are gathered in a node of their own and are not among the children that Build
    /// returns, so whoever uses the page has to place them.
    /// </summary>
    public PersonPage() => Windows = new Node { person_cvsProfile, person_cvsStory, person_cvsChrGrp, person_Status };

    /// <summary>The page's four windows, which the book lays over its tabs.</summary>
    public Node Windows { get; }

    /// <summary>
    /// Has a value from the start, so Refresh can draw the page before anyone was clicked.
    /// </summary>
    public dictionary_person m_personSelected { get; private set; } = dictionary_person.velmiora;

    public void person_init()
    {
        foreach (var (k, person) in bookScene_root.Persons.Where(bookScene_root.isDictionaryChara_appear).Index())
        {
            var button = new bookBtn_person(person, () => onButton_click(person));
            // Columns stand at -250, 0 and 250. Card 4 is in column 1 of row 1, at x = 0 and y =
            // -105 - 240 = -345.
            objPersonBtn[person] = list.Entries.Add(button.At((k % Columns - 1) * 250, -105 - k / Columns * RowPitch));
        }

        // Counts the pitches down to the last row: 7 people give 6 / 3 = 2, so 2 * 240 + 200 =
        // 680.
        list.SetLength((objPersonBtn.Count - 1) / Columns * RowPitch + 200);
    }

    /// <summary>Selects the person whose story a file is, and scrolls to them.</summary>
    public void person_setChara_first(eventFileName file)
    {
        // If the story's person has no card, the method returns and leaves the selection and the
        // scroll as they were.
        var person = BookStories.Row(file).chara;
        if (!objPersonBtn.TryGetValue(person, out var button))
            return;

        onPersonBtn_click(person);
        // A card's Y is negative and grows downwards, so the sign is turned: the second row's -345
        // scrolls to 255, and the first row's -105 to 15.
        list.ScrollTo(-90 - button.Y);
    }

    /// <summary>
    /// Chooses the same person again, which reads the badges and the status button's state from the
    /// save without the click's sound.
    /// </summary>
    public void Refresh() => onPersonBtn_click(m_personSelected);

    protected override Node Build() => new()
    {
        new SceneryFrame(470, 660, grpResurce.singleton.getBG(BG_TYPE.Ajito), -200)
            .Showing(person_CharaBustup.Scaled(0.56f).At(0, 270)).At(-195, 400),
        Ui.Panel(BookLook.Leathers[0], 390, 84).At(-195, 106).Holding(person_charaName),
        Ui.Column(
            158,
            Entry("btnProfile", "プロフィール", "person", ButtonStyle.Second, onPerson_ProfileBtn_click),
            Entry("btnEpisodes", "ストーリー", "story", ButtonStyle.Main, onPerson_StoryBtn_click).Holding(person_episodeBtn_check),
            Entry("btnCostume", "立ち絵", "sparkle", ButtonStyle.Second, onPerson_ChrGrpBtn_click),
            person_statusBtn = Entry("btnStatus", "ステータス", "rankup", ButtonStyle.Reward, onPerson_StatusBtn_click)
                .Holding(person_statusBtn_check)).At(250, 636),
        Ui.Rule(840).At(0, 38).Tinted(BookLook.Sepia),
        list,
    };

    static CaptionButton Entry(string name, string caption, string icon, ButtonStyle style, Action onClick) =>
        Ui.Button(name, caption, style, onClick).Sized(370, 132).WithIcon(icon).Font(38);

    void onPerson_StatusBtn_click() => person_Status.startWindow(m_personSelected);

    void onPerson_StoryBtn_click() => person_cvsStory.startWindow(m_personSelected);

    void onPerson_ProfileBtn_click() => person_cvsProfile.startWindow(m_personSelected);

    void onPerson_ChrGrpBtn_click() => person_cvsChrGrp.startWindow(m_personSelected);

    void onButton_click(dictionary_person person)
    {
        onPersonBtn_click(person);
        SoundRoot.singleton.PlaySE(SE_TYPE.Chara_OK);
    }

    /// <summary>
    /// The silent part of a choice, shared by the click, Refresh and person_setChara_first.
    /// </summary>
    void onPersonBtn_click(dictionary_person person)
    {
        var entry = bookScene_root.getDictionaryData(person);
        m_personSelected = person;
        person_CharaBustup.SetGrp(entry.bustup_grpNo);
        // Names of up to 7 characters are set at 36, and those of 8 or more at 32 to fit the
        // plate.
        person_charaName.Font(entry.name.Length < 8 ? 36 : 32).Text = entry.name;
        // Only a person owned as a named character has a status to show, so for others the button
        // goes, and with it the badge that it holds.
        person_statusBtn.Active = saveData.singleton.Named.isCharaHave(entry.namedIndex);
        person_statusBtn_check.Active = saveData.singleton.monsterData.isSoulLvup(entry.namedIndex);
        person_episodeBtn_check.Active = bookScene_root.isPerson_Episode_check(person);
        // Each card gets the new choice, since the one chosen before has to drop its frame as
        // well.
        foreach (var button in objPersonBtn.Values)
            button.reInit(person);
    }
}
