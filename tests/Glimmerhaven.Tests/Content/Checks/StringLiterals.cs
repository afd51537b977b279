using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Glimmerhaven.Tests.Content.Checks;

/// <summary>Finds the names that code uses without anyone keeping a list of them.</summary>
internal static class StringLiterals
{
    /// <summary>Every string literal in an assembly's code.</summary>
    public static IEnumerable<string> Of(Assembly assembly)
    {
        using PEReader file = new(File.OpenRead(assembly.Location));
        MetadataReader metadata = file.GetMetadataReader();
        for (
            UserStringHandle literal = MetadataTokens.UserStringHandle(1);
            !literal.IsNil;
            literal = metadata.GetNextHandle(literal)
        )
            yield return metadata.GetUserString(literal);
    }
}
