/*
 * Runs the one named journey when the launch switch leads four arguments, and otherwise the parsed
 * options' run.
 */
using Tidewake.Journeys;

if (args is [Launch.Switch, var name, var folder, var number])
    return Launch.Run(JourneyInfo.All.Single(journey => journey.Name == name), folder, int.Parse(number));

if (RunOptions.Parse(args) is not { } options)
{
    Console.WriteLine(RunOptions.Usage);
    return args.Contains("--help") ? 0 : 2;
}
return await new JourneyRunner(options).RunAll();
