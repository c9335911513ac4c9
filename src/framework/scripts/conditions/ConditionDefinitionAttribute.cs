namespace com.quorvelgames.statemachine.conditions;

/// <summary>Registers a condition. Content writes <c>CashCondition</c> as <c>cash</c>, unless a key is set.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ConditionDefinitionAttribute(string uuid, string name) : ScriptDefinitionAttribute(uuid, name, "Condition");
