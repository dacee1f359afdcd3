using Vantorel.Bench;
using Vantorel.Desktop;

// Whatever is measured has a process of its own, so the program starts itself again in each of these roles.
return args switch
{
    [BlankWindow.Role] => BlankWindow.Run(),
    [MenuStart.Role, var port, var folder] => MenuStart.Run(int.Parse(port), folder),
    [Voyage.Role, var folder, var artifacts] => Voyage.Run(folder, artifacts),
    [Shipmates.Role, var server, var folder] => Shipmates.Run(new Uri(server), folder),
    [Echo.Role] => Echo.Run(),
    ["serve", ..] => new PlayCommand { new ServeCommand() }.Run(args),
    [var artifacts, .. var parts] => Conductor.Run(artifacts, parts),
    [] => Conductor.Run("artifacts", []),
};
