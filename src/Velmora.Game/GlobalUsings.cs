global using System.Collections;
global using System.Numerics;
global using Tovarin;
global using Velmora.Core;
global using Velmora.Core.AssetManagement;
global using Velmora.Data;
global using Velmora.Engine;
global using Velmora.Utils;
