using System.CommandLine;
using Drollmark.Desktop;

var dataDir = new Option<string?>("--data-dir") { Description = "Keep saves, settings and the log in this folder", HelpName = "DIR" };
var software = new Option<bool>("--software") { Description = "Draw without OpenGL" };
var command = new RootCommand("Drollmark: few-second minigames with wind-up toys. F11 switches to full screen.") { dataDir, software };
command.SetAction(given => DesktopGame.Run(given.GetValue(dataDir) ?? DataFolder.Default, given.GetValue(software)));

var parsed = command.Parse(args);
return parsed.Errors is [var error, ..] ? DesktopGame.Refuse($"{error.Message} Try --help.") : parsed.Invoke();
