using Velmiora.Engine;
using Velmiora.Game.Battle;
using Velmiora.Game.Data;
using Velmiora.Game.Economy;
using Velmiora.Game.Growth;
using Velmiora.Game.Home;

namespace Velmiora.Game.Framework;

/// <summary>
/// Never unloaded and never seen. While the title shows, it has other threads parse the pictures and compile
/// the code of the screens to come, so that a first visit opens as quickly as any other.
/// </summary>
[Scene(SceneName)]
public sealed class ResourceScene : Behaviour
{
    public const string SceneName = "ResourceScene";

    /// <summary>
    /// What the screens that a tap on the title leads to show: the home screen and the screens that its tab bar and its
    /// treasure button open. In the order in which they are likely to be needed; each list gets a thread.
    /// </summary>
    static readonly (string Folder, string Pattern)[][] Pictures =
    [
        [("bg", "Ajito*.svg"), ("bg", "iseki_in.svg"), ("bg", "shop.svg"), ("bg", "rich_hole.svg")],
        [
            ("icon/menu", "*.svg"), ("ui/home", "*.svg"), ("ui/common", "*.svg"), ("icon/item", "*.svg"),
            ("icon/attribute", "*.svg"), ("icon/mark", "*.svg"), ("icon/frame", "*.svg"), ("icon/soulstone", "*.svg"),
            ("ui/forge", "*.svg"), ("icon/artifact", "*.svg"), ("ui/summon", "*.svg"), ("icon/box", "*.svg"), ("ui/treasure", "*.svg"),
            ("chara/velmiora", "mini.svg"),
        ],
    ];

    /// <summary>
    /// The rest, such as the backgrounds of the story and of the battles, the icons of the screens further on and the
    /// events' logos, each list after its list above on the same thread. Read beside the code compiled ahead, they left
    /// some 250 MB of the 480 MB of garbage that the reading leaves, and their collections stopped the compiling threads
    /// too: they are read once the compiling has ended, on the title or on the screens after it.
    /// </summary>
    static readonly (string Folder, string Pattern)[][] LaterPictures =
    [
        [("bg", "*.svg")],
        [("ui", "*.svg"), ("icon", "*.svg"), ("monster", "*.svg"), ("illust/logo", "*.svg")],
    ];

    /// <summary>
    /// The screens that a tap on the title leads to: the home screen, the tab bar under it and the character menu,
    /// whose code, and the code that it calls, is compiled ahead of the rest.
    /// </summary>
    static readonly Type[] FirstScreens = [typeof(mainSceneRoot), typeof(undermenuRoot), typeof(TabbedWindow), typeof(charaMenuRoot)];

    /// <summary>Compiling is most of the work, and the threads share it out a type at a time.</summary>
    static readonly int CompilingThreads = Math.Clamp(Environment.ProcessorCount / 4, 1, 3);

    /// <summary>How long the frames after a change of screen are still waited on: its fade back in, and its first steps.</summary>
    const int SettlingFrames = 20;

    long waitedOnIn = long.MinValue;

    protected override void Start()
    {
        if (!GameApp.singleton.Host.PreparesAhead)
            return;
        DrawWarming.Begin();
        var warmer = new CodeWarmer([typeof(Node).Assembly, typeof(ResourceScene).Assembly], FirstScreens, LibraryCode.Lines);
        for (int thread = 0; thread < CompilingThreads; thread++)
        {
            Interlocked.Increment(ref compiling);
            InBackground(() => CompileGame(warmer));
        }
        // The home screen, which comes next, shows one of these, and each takes longer to read than the rest of it.
        // Then the figures of the summons and of the next stage's enemies, which are read a part at a time.
        var company = HomeCompany();
        var figures = gachaSceneRoot.OpeningFigures().Concat(battlestartRoot.OpeningFigures()).ToList();
        InBackground(() =>
        {
            company.ForEach(static picture => InTurn(picture).Prepare());
            figures.ForEach(ParseLayers);
        });
        // The lists of the character menu and of the item world stand a plate for each of these on its ink, which is written
        // down beside the pictures: these are read only to be drawn, and the other creatures later, with the rest.
        var held = HeldCreatures();
        InBackground(() => held.ForEach(static picture => InTurn(picture).Prepare()));
        for (int list = 0; list < Pictures.Length; list++)
        {
            var (first, later) = (Files(Pictures[list]), Files(LaterPictures[list]));
            InBackground(() =>
            {
                Parse(first);
                Compiled.Wait();
                Parse(later.Except(first));
            });
        }
    }

    /// <summary>
    /// Reading a picture leaves many times its size in garbage, and the collections that it brings on would stop the
    /// frames of a change of screen, from a fade's start to the new screen's first steps: there the reading waits, and
    /// goes on once the screen has settled.
    /// </summary>
    protected override void Update()
    {
        var stage = Stage.Current;
        if (stage.IsChangingScenes || !FadeSystem.singleton.isFade_waitEnd())
            waitedOnIn = stage.Frame;
        WorkAhead.Hold(stage.Frame - waitedOnIn < SettlingFrames);
    }

    /// <summary>The portraits that may greet the player, and the face and the logos on the events' banners.</summary>
    static List<Picture> HomeCompany()
    {
        List<Picture> pictures = [];
        foreach (var chara in saveData.singleton.Setting.EnabledHomeCharas())
        {
            if (grpResurce.singleton.getBustupGrp(chara) is { } portrait)
                pictures.Add(portrait);
        }
        if (EventQuests.Limited != EEVENTQUEST_INDEX.none
            && grpResurce.singleton.getMiniFaceGrp(eventBtlMainRoot.LookOf(EventQuests.Limited).charaGrp) is { } face)
            pictures.Add(face);
        // Of the logos of all the events, the home screen's banner shows one of these two.
        foreach (var quest in (EEVENTQUEST_INDEX[])[EEVENTQUEST_INDEX.event01, EventQuests.Limited])
        {
            if (quest != EEVENTQUEST_INDEX.none && grpResurce.singleton.getEventLogo(quest) is { } logo)
                pictures.Add(logo);
        }
        return pictures;
    }

    /// <summary>
    /// The creatures of the monsters and of the seeds that the player holds, which the first lists show. In loops: the
    /// queries over the characters' types, each compiled for them as the game starts, held that frame up 4 to 5 ms.
    /// </summary>
    static List<Picture> HeldCreatures()
    {
        HashSet<Picture> pictures = [];
        foreach (var chara in saveData.singleton.CharaSave.m_CharaSaveData)
            Add(chara.charaType);
        foreach (var seed in saveData.singleton.CharaSeed.m_CharaSeed)
            Add(seed.charaType);
        return [.. pictures];

        void Add(ECHARATYPE_ID type)
        {
            if (type != ECHARATYPE_ID.none)
                pictures.Add(grpResurce.singleton.getBattleCharaGrp(CharaBaseParam_excel.singleton.getData(type).Grp).grp);
        }
    }

    /// <summary>
    /// At the lowest priority, which Windows heeds and Linux does not. They are not made nicer there, as the warming's
    /// threads are: a collection runs on the thread whose garbage brings it on, while every other thread, the window's
    /// too, stands still, and on a busy machine a nicer thread made the collections of the first visits many times longer.
    /// </summary>
    static void InBackground(ThreadStart work) => new Thread(work) { IsBackground = true, Priority = ThreadPriority.Lowest }.Start();

    /// <summary>The pictures read while the code is compiled ahead, by the names that screens load them by.</summary>
    internal static IEnumerable<string> ReadFirst =>
        Pictures.SelectMany(Files).Select(file => Path.ChangeExtension(file, null)).Concat(HomeCompany().Concat(HeldCreatures()).Select(picture => picture.Name));

    static IEnumerable<string> Files((string Folder, string Pattern)[] list) => list.SelectMany(it => Content.List(it.Folder, it.Pattern));

    static void Parse(IEnumerable<string> files)
    {
        foreach (string file in files)
            InTurn(Picture.Load(Path.ChangeExtension(file, null))).Prepare();
    }

    static void ParseLayers(Picture figure)
    {
        foreach (var layer in figure.Layers)
            InTurn(layer).Prepare();
    }

    static Picture InTurn(Picture picture)
    {
        WorkAhead.WaitTurn();
        return picture;
    }

    static int compiling;

    /// <summary>Set once the last of the threads that compile ahead has ended.</summary>
    static readonly ManualResetEventSlim Compiled = new();

    /// <summary>Whether threads are still compiling the game's code ahead.</summary>
    internal static bool IsCompiling => Volatile.Read(ref compiling) > 0;

    /// <summary>When the last of those threads ended, in universal time; the bench sets it beside the tap that leaves the title.</summary>
    internal static DateTime CompiledAt { get; private set; }

    static void CompileGame(CodeWarmer warmer)
    {
        try
        {
            warmer.Compile();
        }
        catch (Exception e)
        {
            // Only a head start: whatever is left is compiled when it is first run.
            Log.Warning($"Compiling ahead stopped: {e.Message}");
        }
        finally
        {
            if (Interlocked.Decrement(ref compiling) == 0)
            {
                CompiledAt = DateTime.UtcNow;
                Compiled.Set();
            }
        }
    }
}
