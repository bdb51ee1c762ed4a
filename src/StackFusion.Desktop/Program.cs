/*
 * Runs the game through the command-line options and exits with the resulting code.
 */
using StackFusion.Desktop;

return LaunchOptions.Run(args, Launcher.Play, Console.Error);
