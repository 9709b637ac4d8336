/*
 * Bakes the workshop's tables together with two effect files full of dangling references, and
 * checks that EffectCheck blames the right file for each one.
 */
using Hordecrest.Baker.Effects;
using Hordecrest.Baker.Tests.Tables;

namespace Hordecrest.Baker.Tests.Effects;

public sealed class EffectCheckTests
{
    [Fact]
    public void EveryBrokenReferenceIsReportedWithItsFile()
    {
        using var workshop = new TableWorkshop();
        workshop.Write("effects/tables.json", """{ "spawnEffectAndForgetConfigs": { "1": { "effect": "test/lost" } } }""");
        // This file defines only test/a, so test/lost above points at nothing, and neither blob
        // nor lump exists.
        workshop.Write("effects/test.json", """{ "a": { "layers": [{ "sprite": "blob" }, { "model": "lump" }] } }""");

        var errors = workshop.Bake(new EffectStep(), new EffectCheck());

        (string File, string Reason)[] expected =
        [
            ("tables/Skill.json", "row 701: effects/tables.json has nothing for the effect id 11"),
            ("effects/tables.json", "there is no effect test/lost"),
            ("effects/tables.json", "test/lost needs a life time"),
            ("effects/tables.json", "nothing for the effect id 5, the start of a charge"),
            ("effects", "there is no effect menus/portal"),
            ("effects/test.json", "has no sprite blob"),
            ("effects/test.json", "there is no model lump"),
        ];
        // File and reason must match within one and the same error. Further errors are allowed,
        // since replacing effects/tables.json can leave other ids without an effect.
        Assert.All(expected, fault =>
            Assert.Contains(errors, error => error.File == fault.File && error.Reason.Contains(fault.Reason)));
    }
}
