/*
 * Reflects over the assembly of VantrelApp and fails with the names of static fields that are
 * neither readonly nor const.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace nl.Orvek.Vantrel.Tests;

public sealed class StaticStateTests
{
    [Fact]
    public void No_static_field_can_carry_a_value_from_one_run_into_the_next()
    {
        // Compiler-generated types are left out because they keep caches of their own, such as
        // those for lambdas.
        var assignable = typeof(VantrelApp).Assembly.GetTypes()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field is { IsInitOnly: false, IsLiteral: false })
            .Select(field => $"{field.DeclaringType}.{field.Name}");

        Assert.Empty(assignable);
    }
}
