/*
 * Runs the reminder waiter if given exactly its mode, a folder and a token, else the game; a
 * start-up or file error is told and exits with 1.
 */
using Mirzo.Desktop;
using Mirzo.Game;

if (args is [ReminderWaiter.Mode, var folder, var token])
    return ReminderWaiter.Run(folder, token);

try
{
    var options = Options.Parse(args);
    if (options.WantsHelp)
        Console.WriteLine(Options.Help);
    else if (options.WantsVersion)
        Console.WriteLine($"{MirzoGame.Title} {typeof(MirzoGame).Assembly.GetName().Version!.ToString(3)}");
    else
        DesktopApp.Run(options);
    return 0;
}
catch (Exception error) when (error is StartUpException or IOException)
{
    Refusal.Tell(error.Message);
    return 1;
}
