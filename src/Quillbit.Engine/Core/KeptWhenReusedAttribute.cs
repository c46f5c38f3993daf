// Marks engine bookkeeping that a copy taken from the shelf keeps as it is (its place in the copied hierarchy),
// rather than getting the field's initial value back.
using System;

namespace Quillbit.Engine
{
    [AttributeUsage(AttributeTargets.Field)]
    internal sealed class KeptWhenReusedAttribute : Attribute { }
}
