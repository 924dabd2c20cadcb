using System.Diagnostics;
using Velmiora.Engine;

// Run by the game's build: records the pictures of the content folder given, or of the repository's.
var clock = Stopwatch.StartNew();
var counts = PictureRecorder.Run(args.Length > 0 ? Path.GetFullPath(args[0]) : Content.Root);
if (counts.Recorded > 0 || counts.Removed > 0)
    Console.WriteLine($"Recorded {counts.Recorded} pictures in {clock.Elapsed.TotalSeconds:0.0} s ({counts.Current} current, {counts.Broken} broken, {counts.Removed} left over removed)");
