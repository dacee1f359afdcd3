#:property PublishAot=false
#:property EnableDefaultCompileItems=true

// Writes every sound of the game, the same each time: dotnet run tools/sounds/synthesise.cs

using Vantorel.Sounds;

var here = (string)AppContext.GetData("EntryPointFileDirectoryPath")!;
var folder = Directory.CreateDirectory(Path.Combine(here, "..", "..", "src", "game", "GameAssets", "sounds"));

Track[] tracks = [.. Effects.All(), .. Footsteps.All(), Shanty.Play()];
foreach (var track in tracks)
    WaveFile.Write(Path.Combine(folder.FullName, track.Name + ".wav"), track.Rate, track.Master());

Console.WriteLine($"{tracks.Length} sounds written");
