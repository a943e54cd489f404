/*
 * Turns the command line into a single call of DesktopGame.Run or DesktopGame.Refuse, whose result
 * becomes the exit code.
 */
using System.CommandLine;
using Drollmark.Desktop;

// Matches only when the probe's argument stands alone, and answers before any option is parsed.
if (args is [OpenGlProbe.Argument])
    return OpenGlProbe.Answer();

var dataDir = new Option<string?>("--data-dir") { Description = "Keep saves, settings and the log in this folder", HelpName = "DIR" };
var software = new Option<bool>("--software") { Description = "Draw without OpenGL" };
var openGl = new Option<bool>("--opengl") { Description = "Draw with OpenGL even where it is emulated on the processor" };
var command = new RootCommand("Drollmark: few-second minigames with wind-up toys. F11 switches to full screen.") { dataDir, software, openGl };
command.SetAction(given => (given.GetValue(software), given.GetValue(openGl)) switch
{
    (true, true) => DesktopGame.Refuse("--software and --opengl cannot go together."),
    var (inSoftware, withOpenGl) => DesktopGame.Run(
        given.GetValue(dataDir) ?? DataFolder.Default,
        inSoftware ? DrawingPath.Software : withOpenGl ? DrawingPath.OpenGl : DrawingPath.Quickest),
});

var parsed = command.Parse(args);
// Only the first parse error is shown, and the command's action does not run then.
return parsed.Errors is [var error, ..] ? DesktopGame.Refuse($"{error.Message} Try --help.") : parsed.Invoke();
