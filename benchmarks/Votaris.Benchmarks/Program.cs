/*
 * Runs the one benchmark that the first argument names and exits with 0, or lists the names and
 * exits with 2 if it is missing or unknown.
 */
using Votaris.Benchmarks;

// Each benchmark gets the arguments that follow its name.
var benchmarks = new Dictionary<string, Func<string[], Task>>
{
    ["rules"] = _ => Task.Run(RulesBenchmark.Run),
    ["server"] = _ => ServerBenchmark.Run(),
    ["upgrade"] = _ => UpgradeBenchmark.Run(),
    ["copies"] = _ => Task.Run(CopiesBenchmark.Run),
    ["frames"] = FramesBenchmark.Run,
    ["soak"] = options => Task.Run(() => SoakBenchmark.Run(options)),
    ["repair"] = _ => Task.Run(RepairBenchmark.Run),
};

// The lookup is case-sensitive, so "Rules" ends up here too.
if (args is not [var name, .. var options] || !benchmarks.TryGetValue(name, out var run))
{
    Console.Error.WriteLine($"Name a benchmark: {string.Join(", ", benchmarks.Keys)}");
    return 2;
}

await run(options);
return 0;
