using Vantorel.Desktop;

var root = new PlayCommand { new ServeCommand() };

var parsed = root.Parse(args);
if (parsed.Errors is [var error, ..])
{
    Console.Error.WriteLine(error.Message);
    return 2;
}

return parsed.InvokeAsync().GetAwaiter().GetResult();
