namespace Tidewake.Engine.Animation;

/// <summary>What a condition asks of its parameter.</summary>
public enum ConditionTest
{
    /// <summary>A bool is true, or a trigger is set.</summary>
    Set,
    Clear,
    Equal,
    Above,
    Below,
}

/// <summary>One test of one parameter.</summary>
public sealed class AnimatorCondition
{
    public string Parameter { get; set; } = "";

    public ConditionTest Test { get; set; }

    public float Value { get; set; }

    private (string Name, int Hash) hashed;

    internal int ParameterHash
    {
        get
        {
            if (!ReferenceEquals(hashed.Name, Parameter))
                hashed = (Parameter, Animator.Hash(Parameter));
            return hashed.Hash;
        }
    }

    internal bool Holds(float current) =>
        Test switch
        {
            ConditionTest.Set => current != 0,
            ConditionTest.Clear => current == 0,
            ConditionTest.Equal => current == Value,
            ConditionTest.Above => current > Value,
            _ => current < Value,
        };
}

/// <summary>A way from one state to another, taken when its exit time has passed and all its conditions hold.</summary>
public sealed class AnimatorTransition
{
    /// <summary>Empty for a reaction, which uses up its triggers and stays in the state.</summary>
    public string Target { get; set; } = "";

    /// <summary>What a reaction sends to the animator's object.</summary>
    public AnimationEvent? Event { get; set; }

    /// <summary>The normalised time the state must have reached; 0 to leave at any time.</summary>
    public float ExitTime { get; set; }

    /// <summary>Seconds of cross-fade.</summary>
    public float Duration { get; set; }

    public List<AnimatorCondition> Conditions { get; } = [];

    /// <summary>The trigger is set (taking the transition uses it up), or the bool is true.</summary>
    public AnimatorTransition When(string parameter) => Require(parameter, ConditionTest.Set, 0);

    public AnimatorTransition Unless(string parameter) => Require(parameter, ConditionTest.Clear, 0);

    public AnimatorTransition WhenEqual(string parameter, int value) => Require(parameter, ConditionTest.Equal, value);

    public AnimatorTransition After(float normalizedTime)
    {
        ExitTime = normalizedTime;
        return this;
    }

    public AnimatorTransition Fade(float seconds)
    {
        Duration = seconds;
        return this;
    }

    private AnimatorTransition Require(string parameter, ConditionTest test, float value)
    {
        Conditions.Add(
            new AnimatorCondition
            {
                Parameter = parameter,
                Test = test,
                Value = value,
            }
        );
        return this;
    }
}
