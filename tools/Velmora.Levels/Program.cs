/*
 * Composes the level text from the design, then writes it to a file or checks a file against it.
 */
using Velmora.Levels;

string json = LevelFile.Write(Composer.AllLevels());
switch (args)
{
    case ["write", var path]:
        File.WriteAllText(path, json);
        return 0;
    // Line endings do not count, and a missing file falls through to the failure below.
    case ["check", var path] when File.Exists(path) && File.ReadAllText(path).ReplaceLineEndings("\n") == json:
        return 0;
    case ["check", var path]:
        Console.Error.WriteLine($"{path} is not what the design gives. Run: dotnet run --project tools/Velmora.Levels -- write {path}");
        return 1;
    default:
        Console.Error.WriteLine("Velmora.Levels write|check FILE");
        return 2;
}
