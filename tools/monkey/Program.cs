/*
 * Plays random input against headless apps, one per seed and several in parallel, and reports
 * which seeds failed. The arguments give the total of inputs, which is split into seeds of
 * InputsPerSeed. The runs add to shared totals, so these change only through atomic operations and
 * are printed once the loop is over. The exit code is 0 if no seed failed, 1 if any did and 2 for
 * bad arguments.
 */
using System.Collections.Concurrent;

using System.Globalization;

const int InputsPerSeed = 5000;
const string FailingDisk = "--failing-disk=";

// A share of the disk's writes and commits, chosen at random, fails, as a disk that is nearly full would.
var failingShare = args.LastOrDefault(argument => argument.StartsWith(FailingDisk, StringComparison.Ordinal)) is { } option
    && double.TryParse(option[FailingDisk.Length..], CultureInfo.InvariantCulture, out var share) ? share : 0;
var numbers = args.Where(argument => !argument.StartsWith(FailingDisk, StringComparison.Ordinal)).ToArray();
if (numbers.Length is 0 or > 2 || !numbers.All(argument => int.TryParse(argument, out _)) || failingShare is < 0 or > 1)
{
    Console.Error.WriteLine($"Usage: monkey <inputs> [first seed] [{FailingDisk}<share of writes, 0 to 1>]");
    return 2;
}

var first = numbers.Length > 1 ? int.Parse(numbers[1]) : 1;
// Rounds up to whole seeds: 5001 inputs make 2 seeds, which ask for 10000.
var seeds = (int.Parse(numbers[0]) + InputsPerSeed - 1) / InputsPerSeed;
var (refusals, stops) = (0, 0);
var inputsByScene = new ConcurrentDictionary<string, int>();
var failures = 0;
Parallel.For(first, first + seeds, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
{
    try
    {
        using var app = new HeadlessApp(seed);
        app.Disk.FailingShare = failingShare;
        app.ExpectError("cannot be written");
        app.Start();
        var monkey = new RandomPlayer(app, seed);
        monkey.Play(InputsPerSeed);
        // Reached only when Play returns, so a seed that throws adds nothing to these totals.
        Interlocked.Add(ref refusals, app.Disk.Refusals);
        Interlocked.Add(ref stops, monkey.Stops);
        foreach (var (scene, inputs) in monkey.InputsByScene)
            inputsByScene.AddOrUpdate(scene, inputs, (_, sum) => sum + inputs);
    }
    catch (Exception failure)
    {
        // Catching here lets the other seeds play on.
        Interlocked.Increment(ref failures);
        Console.WriteLine($"Seed {seed}: {(failure is PlayException ? failure.Message : failure)}");
    }
});

foreach (var (scene, inputs) in inputsByScene.OrderBy(entry => entry.Key))
    Console.WriteLine($"{scene,-20} {inputs,8} inputs");
if (failingShare > 0)
    Console.WriteLine($"The disk refused {refusals} writes.");
Console.WriteLine($"{stops} runs were stopped at a change of the disk.");
Console.WriteLine($"{failures} of {seeds} seeds failed.");
return failures == 0 ? 0 : 1;
