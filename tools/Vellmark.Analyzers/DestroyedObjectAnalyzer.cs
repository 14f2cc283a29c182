/*
 * Reports a build error wherever a null test that bypasses the overloaded == is applied to an
 * engine object. Roslyn calls Inspect for each registered kind of operation; it picks out the
 * static type of the tested value and asks IsEngineObject about it. No state is kept between
 * calls, which matters because they may run concurrently.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Vellmark.Analyzers;

/// <summary>A destroyed engine object <c>== null</c>. This forbids the null tests that would not notice.</summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class DestroyedObjectAnalyzer : DiagnosticAnalyzer
{
    private static readonly DiagnosticDescriptor Rule = new(
        "VM0001",
        "Null test that misses destroyed objects",
        "This takes a destroyed '{0}' for a living one; compare it with == null or != null",
        "Correctness",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterOperationAction(
            Inspect,
            OperationKind.ConditionalAccess,
            OperationKind.Coalesce,
            OperationKind.CoalesceAssignment,
            OperationKind.ConstantPattern,
            OperationKind.RecursivePattern
        );
    }

    private static void Inspect(OperationAnalysisContext context)
    {
        // An "is not null" is caught too, since the negation wraps a constant pattern that is
        // visited by itself.
        var tested = context.Operation switch
        {
            IConditionalAccessOperation access => access.Operation.Type,
            ICoalesceOperation coalesce => coalesce.Value.Type,
            ICoalesceAssignmentOperation assignment => assignment.Target.Type,
            IPatternOperation pattern => pattern.InputType,
            _ => null,
        };
        if (IsEngineObject(tested))
            context.ReportDiagnostic(Diagnostic.Create(Rule, context.Operation.Syntax.GetLocation(), tested!.Name));
    }

    /// <summary>
    /// Climbs the base types until the name matches or null ends the chain. The match is by simple
    /// name, whatever the namespace. A type parameter counts if one of its constraints does.
    /// </summary>
    private static bool IsEngineObject(ITypeSymbol? type) =>
        type switch
        {
            null => false,
            ITypeParameterSymbol parameter => parameter.ConstraintTypes.Any(IsEngineObject),
            _ => type.Name == "EngineObject" || IsEngineObject(type.BaseType),
        };
}
