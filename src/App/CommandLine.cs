using System.CommandLine;
using System.CommandLine.Parsing;

namespace ZelboPark.App;

/// <summary>The options of the program and what they start.</summary>
internal static class CommandLine
{
    private const int BadOption = 2;

    private static readonly Option<string> Data = new("--data")
    {
        HelpName = "DIR",
        Description = "The folder for profiles, settings and the log.",
        DefaultValueFactory = _ => LaunchOptions.UsualDataFolder,
        Recursive = true,
    };

    private static readonly Option<(int, int)?> Size = new("--size")
    {
        HelpName = "WxH",
        Description = "The window's size, such as 1280x720.",
        CustomParser = ParseSize,
    };

    private static readonly Option<bool> Fullscreen = new("--fullscreen") { Description = "Fill the screen. F11 switches." };

    public static int Run(string[] args)
    {
        var root = new RootCommand("Zelbo Park, a park full of games for young children.") { Data, Size, Fullscreen };
        root.SetAction(given => DesktopGame.Run(new LaunchOptions
        {
            DataFolder = given.GetRequiredValue(Data),
            Size = given.GetValue(Size),
            IsFullscreen = given.GetValue(Fullscreen),
        }));

        var parsed = root.Parse(args);
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke();

        Console.Error.WriteLine($"{error.Message.TrimEnd('.')}; --help lists the options.");
        return BadOption;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        if (argument.Tokens[0].Value.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, out var width) && width is >= 320 and <= 8192
            && int.TryParse(down, out var height) && height is >= 240 and <= 8192)
        {
            return (width, height);
        }

        argument.AddError("--size takes a width and a height from 320x240 to 8192x8192, such as 1280x720");
        return null;
    }
}
