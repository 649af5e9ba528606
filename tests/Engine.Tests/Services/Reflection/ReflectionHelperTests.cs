/*
 * Exercises the helpers that reach types and members by name: ClassFactory creates objects,
 * StaticInvoker calls static methods, TextMember lists writable texts, and FieldDescriptor and
 * MemberAccess read and write fields. The types they work on are the fixtures of this namespace,
 * found through the test assembly.
 */
using System.Reflection;

namespace SlotKiosk.Engine.Tests.Services.Reflection;

public class ReflectionHelperTests
{
    static readonly Assembly msAssembly = typeof(ReflectionHelperTests).Assembly;
    /// <summary>
    /// Ends with a dot so that a class name can be appended to form the full name.
    /// </summary>
    const string Space = "SlotKiosk.Engine.Tests.Services.Reflection.";

    /// <summary>
    /// Reflection joins a nested class with "+", and matching is case-sensitive. The refused cases
    /// are a constructor with a parameter, an abstract class, a class not derived from Machine, and
    /// an unknown name.
    /// </summary>
    [Theory]
    [InlineData("SlotMachine", true)]
    [InlineData("SlotMachine+Nested", true)]
    [InlineData("slotmachine", false)]
    [InlineData("NeedsArgument", false)]
    [InlineData("AbstractMachine", false)]
    [InlineData("NotAMachine", false)]
    [InlineData("Missing", false)]
    public void OnlyCreatableSubclassesAreMadeByName(string name, bool creatable)
    {
        var factory = new ClassFactory<Machine>(msAssembly);

        // CanCreate and Create must agree: where one answers false, the other throws with the full
        // name in its message.
        Assert.Equal(creatable, factory.CanCreate(Space + name));
        if (creatable)
            Assert.Equal(Space + name, factory.Create(Space + name).GetType().FullName);
        else
            Assert.Contains(Space + name, Assert.Throws<ArgumentException>(() => factory.Create(Space + name)).Message);
    }

    [Fact]
    public void ARegisteredFactoryWinsOverReflection()
    {
        var factory = new ClassFactory<Machine>();
        // No class has this name, so the object can come only from the delegate, which may also
        // pass the constructor argument that creation by name cannot supply.
        factory.Register("zyq.server.x.Machine", () => new NeedsArgument(5));

        Assert.Equal(5, ((NeedsArgument)factory.Create("zyq.server.x.Machine")).Value);
    }

    [Fact]
    public void StaticCallsPickTheOverloadByRuntimeTypeAndDoNotConvertResults()
    {
        var bridge = new StaticInvoker(msAssembly);
        var before = Bridge.Calls;
        var type = Space + nameof(Bridge);

        bridge.Invoke(type, "Touch");

        Assert.Equal(before + 1, Bridge.Calls);
        Assert.True(bridge.Invoke<bool>(type, "IsLoaded", "KIOSK"));
        Assert.Equal(8, bridge.Invoke<int>(type, "Size", 4));
        // The string argument picks the string overload although both would accept it; the boxed
        // int 1 fits only the object one.
        Assert.Equal("string x", bridge.InvokeForText(type, "Describe", "x"));
        Assert.Equal("object", bridge.InvokeForText(type, "Describe", 1));
        Assert.Null(bridge.InvokeForText(type, "Nothing"));
        // Size returns a boxed int, and unboxing it as long throws; the result is not widened.
        Assert.Throws<InvalidCastException>(() => bridge.Invoke<long>(type, "Size", 4));
        Assert.Throws<InvalidCastException>(() => bridge.InvokeForText(type, "Size", 4));
        Assert.Throws<MissingMethodException>(() => bridge.Invoke(type, "Size", "four"));
        // Assert.Throws wants the exact type, so an unknown class must give MissingMemberException
        // itself, not its subclass MissingMethodException, which stands for an unmatched method.
        Assert.Throws<MissingMemberException>(() => bridge.Invoke("NoSuchClass", "Touch"));
        // Reflection wraps what the called method throws, so the real cause is in InnerException.
        var failure = Assert.Throws<TargetInvocationException>(() => bridge.Invoke<float>(type, "Fail"));
        Assert.Equal("bundle missing", failure.InnerException!.Message);
    }

    [Fact]
    public void PublicTextMembersIncludeArrayElementsAndCanBeWritten()
    {
        var texts = new Texts { Children = [new Texts { Title = "Child" }] };

        var members = TextMember.Of(texts);

        // The object's own three members come first, then those of the element in Children, so
        // index 3 is the child's Title.
        Assert.Equal(["Title", "Empty", "Caption", "Title", "Empty", "Caption"], members.Select(member => member.Name));
        Assert.Equal("Child", members[3].Value);
        members[2].Value = "Spielen";
        Assert.Equal("Spielen", texts.Caption);
    }

    [Fact]
    public void FieldDescriptorsListBaseFirstAndFindTheirFieldAgain()
    {
        var list = FieldDescriptor.List(typeof(SavedMore), _ => true);
        var target = new SavedMore();

        // The text is the declaring type's full name, a space and the field name. An auto-property
        // appears under its compiler-made backing field name.
        Assert.Equal(
            [Space + "Saved first", Space + "Saved second", Space + "SavedMore third", Space + "SavedMore <Hidden>k__BackingField"],
            list.Select(descriptor => descriptor.Text));
        // The same text leads back to the private field of the base class, so it can be stored and
        // resolved later.
        var second = FieldDescriptor.Find(typeof(SavedMore), Space + "Saved second")!;
        second.Set(target, "zwei");
        Assert.Equal("zwei", target.Second);
        Assert.Null(FieldDescriptor.Find(typeof(SavedMore), Space + "Other second"));
        // Without a space the text cannot be split into type and field, and the result is null
        // instead of an exception.
        Assert.Null(FieldDescriptor.Find(typeof(SavedMore), "nospace"));
    }

    [Fact]
    public void MembersAreReadAndWrittenByNameWhateverTheirVisibility()
    {
        var target = new SavedMore();

        // The field is private to the base class Saved, so the search has to go up the hierarchy.
        MemberAccess.Set(target, "second", "2");
        MemberAccess.Set(target, "Hidden", 40);

        Assert.Equal("2", MemberAccess.Get(target, "second"));
        Assert.Equal(40, target.HiddenValue);
        Assert.Equal(typeof(float), MemberAccess.TypeOf(target, "third"));
        Assert.Throws<MissingMemberException>(() => MemberAccess.Get(target, "fourth"));
        // Second has no setter, and the call must not fall through to the field second, which
        // differs in case.
        Assert.Throws<MissingMemberException>(() => MemberAccess.Set(target, "Second", "read-only"));
    }
}
