"""Redraws content/Art: `python3 tools/art/generate.py [module ...]`.

Every module in this folder that has a `draw()` function is a drawing module. With no arguments all of them run.
"""

import importlib
import sys
from pathlib import Path


def main(names):
    sys.dont_write_bytecode = True
    for name in names or sorted(file.stem for file in Path(__file__).parent.glob("*.py")):
        module = importlib.import_module(name)
        if hasattr(module, "draw"):
            module.draw()
            print(f"drew {name}")


if __name__ == "__main__":
    main(sys.argv[1:])
