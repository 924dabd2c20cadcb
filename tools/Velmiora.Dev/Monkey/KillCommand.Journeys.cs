using Velmiora.Dev.Driving;
using Velmiora.Dev.Monkey.Journeys;

namespace Velmiora.Dev.Monkey;

// Journeys through the screens that take a price, with a kill after every frame that wrote.
static partial class KillCommand
{
    /// <summary>Plays each journey once a seed, with seeds counting up. Fails on a copy that is not whole, or a journey that gets lost.</summary>
    public static int RunJourneys(int firstSeed, int seeds, string only)
    {
        var journeys = Discovery.All<KillJourney>(only);
        int wrote = 0, launched = 0, whole = 0, lost = 0;
        foreach (var journey in journeys)
        {
            for (int seed = firstSeed; seed < firstSeed + seeds; seed++)
            {
                string replay = $"Replay with: ./dev kill --journeys 1 --seed {seed} --only {journey.Name}\n";
                try
                {
                    var figures = new KillRun(journey, seed).Run();
                    Console.WriteLine($"{journey.Name}, seed {seed}: {figures.FramesThatWrote} frames wrote, {figures.Launched} copies launched, {figures.Whole} whole");
                    figures.Faults.ForEach(fault => Console.Error.WriteLine($"{fault}\n{replay}"));
                    (wrote, launched, whole) = (wrote + figures.FramesThatWrote, launched + figures.Launched, whole + figures.Whole);
                }
                catch (DriveException e)
                {
                    lost++;
                    Console.Error.WriteLine($"{journey.Name}, seed {seed}: {e}\n{replay}");
                }
            }
        }
        Console.WriteLine($"{journeys.Count * seeds} journeys, {lost} lost: {wrote} frames wrote, {launched} copies launched, {whole} whole, {launched - whole} broken");
        return whole == launched && lost == 0 ? 0 : 1;
    }
}
