/*
 * Starts the game, runs its loop and stops it; the using declarations then dispose display,
 * speakers and window, in that order.
 */
using Tarnhollow.Content;
using Tarnhollow.Desktop;
using Tarnhollow.Desktop.Devices;

ConsoleLog.Attach();
var preparation = TarnhollowGame.PrepareFirstPicture();
using var window = new GameWindow(GameWindow.DefaultSize);
using var speakers = new Speakers();
using var display = new DisplayKeeper();

var userData = Environment.GetFolderPath(
    Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
GameLoop.Start(TarnhollowGame.Define(), new GameOptions
{
    DataFolder = Path.Combine(userData, App.ProductName),
    Host = new DesktopHost(display),
});
// Preparation began before the window opened, and must be done before the loop draws.
preparation.Wait();
new MainLoop(window, speakers, display).Run();
GameLoop.Stop();
