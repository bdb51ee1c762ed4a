/*
 * Chooses the soak run from the arguments and returns its exit code, with a temporary folder that
 * is deleted however the run ends. Without arguments the three runs follow one another.
 */
using StackFusion.Soak;

var folder = Directory.CreateTempSubdirectory("stack-fusion-soak-");
try
{
    // The full run joins exit codes with |, so failed seeds don't skip the crash runs, but an
    // exception does.
    return args switch
    {
        ["seed", var seed] => LongPlay.PlaySeed(int.Parse(seed)),
        ["play"] => await LongPlay.Run(firstSeed: 1),
        ["play", var firstSeed] => await LongPlay.Run(int.Parse(firstSeed)),
        ["server"] => await ServerCrashes.Run(folder.FullName),
        ["game"] => await GameCrashes.Run(folder.FullName),
        [] => await LongPlay.Run(firstSeed: 1)
            | await ServerCrashes.Run(folder.CreateSubdirectory("server").FullName)
            | await GameCrashes.Run(folder.CreateSubdirectory("game").FullName),
        _ => throw new ArgumentException("Usage: soak [play [FIRST_SEED] | seed SEED | server | game]"),
    };
}
catch (Exception failure) when (failure is InvalidOperationException or ArgumentException)
{
    Console.Error.WriteLine(failure);
    return 1;
}
finally
{
    folder.Delete(recursive: true);
}
