// Runs the server's command line and exits with its result.
return await ServerCommandLine.Run(args);
