using System.Collections.Concurrent;

const int InputsPerSeed = 5000;

if (args.Length is 0 or > 2 || !args.All(argument => int.TryParse(argument, out _)))
{
    Console.Error.WriteLine("Usage: monkey <inputs> [first seed]");
    return 2;
}

var first = args.Length > 1 ? int.Parse(args[1]) : 1;
var seeds = (int.Parse(args[0]) + InputsPerSeed - 1) / InputsPerSeed;
var inputsByScene = new ConcurrentDictionary<string, int>();
var failures = 0;
Parallel.For(first, first + seeds, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
{
    try
    {
        using var app = HeadlessApp.Started(seed);
        var monkey = new RandomPlayer(app, seed);
        monkey.Play(InputsPerSeed);
        foreach (var (scene, inputs) in monkey.InputsByScene)
            inputsByScene.AddOrUpdate(scene, inputs, (_, sum) => sum + inputs);
    }
    catch (Exception failure)
    {
        Interlocked.Increment(ref failures);
        Console.WriteLine($"Seed {seed}: {(failure is PlayException ? failure.Message : failure)}");
    }
});

foreach (var (scene, inputs) in inputsByScene.OrderBy(entry => entry.Key))
    Console.WriteLine($"{scene,-20} {inputs,8} inputs");
Console.WriteLine($"{failures} of {seeds} seeds failed.");
return failures == 0 ? 0 : 1;
