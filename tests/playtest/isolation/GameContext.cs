using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Vantorel.Playtest;

/// <summary>
/// One game's own copy of the engine, the game and the tests, and so of all their static state. A lambda that is
/// handed to <see cref="Run"/> runs as that copy's twin of itself.
/// </summary>
internal sealed class GameContext(string name) : AssemblyLoadContext(name)
{
    private static readonly string[] OwnAssemblies =
        ["Vantorel.Engine", "Tamsel", "Vantorel", "Vantorel.Playtest", "Vantorel.Tests", "Vantorel.Bench"];

    private readonly Dictionary<MethodInfo, MethodBase> twinMethods = [];

    public static bool IsCopied(AssemblyName assembly) => OwnAssemblies.Contains(assembly.Name);

    /// <summary>What the lambda captured is copied in, and its result is copied out.</summary>
    public object? Run(Delegate lambda)
    {
        var target = new Ferry(this).Carry(lambda.Target);
        if (!twinMethods.TryGetValue(lambda.Method, out var method))
            twinMethods[lambda.Method] = method = TwinOf(lambda.Method);

        try
        {
            return new Ferry(Default).Carry(method.Invoke(target, null));
        }
        catch (TargetInvocationException failure)
        {
            ExceptionDispatchInfo.Throw(failure.InnerException!);
            throw;
        }
    }

    protected override Assembly? Load(AssemblyName assembly) =>
        IsCopied(assembly)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{assembly.Name}.dll"))
            : null;

    private MethodInfo TwinOf(MethodInfo method)
    {
        var twin = (MethodInfo)Ferry.TwinOf(method.DeclaringType!, this)
            .GetMember(method.Name, MemberTypes.Method, Ferry.AnyMember | BindingFlags.Static)
            .Single(candidate => candidate.MetadataToken == method.MetadataToken);
        return method.IsGenericMethod
            ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(type => Ferry.TwinOf(type, this))])
            : twin;
    }
}
