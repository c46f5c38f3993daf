// Engine names win over the same names in System.
global using System;
global using System.Collections;
global using System.Collections.Generic;
global using System.Linq;
global using Quillbit.Engine;
global using Quillbit.Game;
global using Quillbit.AddOns;
global using Object = Quillbit.Engine.Object;
global using Random = Quillbit.Engine.Random;
global using Debug = Quillbit.Engine.Debug;
