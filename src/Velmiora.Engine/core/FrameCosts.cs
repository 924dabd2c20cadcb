using System.Diagnostics;

namespace Velmiora.Engine;

/// <summary>
/// Where the main thread's time has gone since the start, in the ticks of <see cref="Stopwatch"/>: enough to take a slow
/// frame apart by taking the differences around it. Adding to them costs two reads of the clock, and allocates nothing.
/// </summary>
public static class FrameCosts
{
    static long building;
    static long rasterising;
    static long presenting;

    /// <summary>Scenes built, and the behaviours that are new in them started.</summary>
    public static long Building => building;

    /// <summary>Pictures that a frame lacked made into pixels while the frame waited.</summary>
    public static long Rasterising => rasterising;

    /// <summary>The drawing handed to the driver and shown, where the driver does what it had put off.</summary>
    public static long Presenting => presenting;

    /// <summary>How many pictures were made into pixels while a frame waited: a count, which the machine's load does not move.</summary>
    public static long PicturesMade { get; private set; }

    /// <summary>Pictures that nodes drawn from one took of themselves, each costing all their draws once more.</summary>
    public static long PicturesTaken { get; private set; }

    /// <summary>How many times the scenes to come were gone through ahead of their first frame, in the frame that built them.</summary>
    public static long ScenesForeseen { get; private set; }

    internal static void ForesawScenes() => ScenesForeseen++;

    internal static void AddBuilding(long since) => building += Stopwatch.GetTimestamp() - since;

    internal static void AddRasterising(long since) => rasterising += Stopwatch.GetTimestamp() - since;

    internal static void TookPicture() => PicturesTaken++;

    internal static void MadePictures(int count) => PicturesMade += count;

    public static void AddPresenting(long since) => presenting += Stopwatch.GetTimestamp() - since;
}
