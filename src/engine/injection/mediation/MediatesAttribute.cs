namespace Zentoro.Engine.Injection;

/// <summary>The common base of <see cref="MediatesAttribute{TView}"/>.</summary>
public abstract class MediatesAttribute(Type viewType) : Attribute
{
    internal Type ViewType => viewType;
}

/// <summary>Names the view of a mediator that knows it only by a base class.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class MediatesAttribute<TView>() : MediatesAttribute(typeof(TView)) where TView : View;
