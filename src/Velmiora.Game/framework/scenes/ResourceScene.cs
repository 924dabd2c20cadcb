using Velmiora.Engine;

namespace Velmiora.Game.Framework;

/// <summary>Never unloaded and never seen: while the title shows, it parses the pictures of the next screens off the main thread.</summary>
[Scene(SceneName)]
public sealed class ResourceScene : Behaviour
{
    public const string SceneName = "ResourceScene";

    static readonly string[] Folders = ["icon/menu", "ui", "icon/item", "icon/frame", "monster", "icon/artifact"];

    protected override void Start()
    {
        if (GameApp.singleton.Host.PreparesPictures)
            Task.Run(PreparePictures);
    }

    static void PreparePictures()
    {
        Picture.Load("bg/Ajito").Prepare();
        Picture.Load("bg/Ajito2").Prepare();
        foreach (string file in Folders.SelectMany(folder => Content.List(folder, "*.svg")))
            Picture.Load(Path.ChangeExtension(file, null)).Prepare();
    }
}
