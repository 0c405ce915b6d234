/*
 * Checks that PlixReflection finds game types by assembly and skips the framework's own. The null
 * check must come first, because the assembly built afterwards stays loaded and supplies a match.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Plix.Tests;

public sealed class GameTypesTests
{
    [Fact]
    public void Only_types_of_the_games_own_assemblies_are_found()
    {
        Assert.Null(PlixReflection.InstantiateGameTypeWithBaseType<Mode>());

        var game = AssemblyBuilder.DefineDynamicAssembly(new AssemblyName("SomeGame"), AssemblyBuilderAccess.Run);
        var mode = game.DefineDynamicModule("SomeGame").DefineType("Arcade", TypeAttributes.Public, typeof(Mode)).CreateType();

        // This lookup must notice an assembly that appeared after the first one.
        Assert.IsType(mode, PlixReflection.InstantiateGameTypeWithBaseType<Mode>());
    }

    public class Mode;

    // Never found: this assembly's name marks it as part of the framework.
    public sealed class FrameworkMode : Mode;
}
