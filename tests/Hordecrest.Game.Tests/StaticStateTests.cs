/*
 * Reflects over the engine and game assemblies and fails, listing the fields by name, if a static
 * field outside the exempted types can be reassigned.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hordecrest.Game.Tests;

public sealed class StaticStateTests
{
    [Fact]
    public void NoStaticFieldCanCarryOneRunIntoTheNext()
    {
        // An auto-property with a static setter counts too, through its backing field.
        var mutable = new[] { typeof(Host).Assembly, typeof(HordecrestGame).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type != typeof(Hosted<>) && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => $"{field.DeclaringType}.{field.Name}");

        Assert.Empty(mutable);
    }
}
