using System.CommandLine;
using Vantorel.Desktop;

var root = new RootCommand("Vantorel: a game of social deduction aboard a research ship") { new ServeCommand() };

var parsed = root.Parse(args);
if (parsed.Errors is [var error, ..])
{
    Console.Error.WriteLine(error.Message);
    return 2;
}

return await parsed.InvokeAsync();
