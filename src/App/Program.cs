// Hands the arguments to CommandLine.Run and exits with its result.
return ZelboPark.App.CommandLine.Run(args);
