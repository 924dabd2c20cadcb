using Velmiora.Dev.Monkey.Journeys;

namespace Velmiora.Dev.Monkey;

// Journeys through the screens that take a price, with a kill after every frame that wrote.
static partial class KillCommand
{
    /// <summary>Plays each journey once a seed, with seeds counting up. Fails on a copy that does not load whole.</summary>
    public static int RunJourneys(int firstSeed, int seeds, string only)
    {
        var chosen = Discovery.All<KillJourney>(only);
        int wrote = 0, launched = 0, whole = 0;
        foreach (var journey in chosen)
        {
            for (int seed = firstSeed; seed < firstSeed + seeds; seed++)
            {
                var figures = new KillRun(journey, seed).Run();
                Console.WriteLine($"{journey.Name}, seed {seed}: {figures.FramesThatWrote} frames wrote, {figures.Launched} copies launched, {figures.Whole} whole");
                foreach (string fault in figures.Faults)
                    Console.Error.WriteLine($"{fault}\nReplay with: ./dev kill --journeys 1 --seed {seed} --only {journey.Name}\n");
                (wrote, launched, whole) = (wrote + figures.FramesThatWrote, launched + figures.Launched, whole + figures.Whole);
            }
        }
        Console.WriteLine($"{chosen.Count * seeds} journeys: {wrote} frames wrote, {launched} copies launched, {whole} whole, {launched - whole} broken");
        return whole == launched ? 0 : 1;
    }
}
