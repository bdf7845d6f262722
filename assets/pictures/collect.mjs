// Copies only the pictures the game's table names from the icon and flag packages into the output:
// the flags as SVG files, the icons as one JSON of their bodies, and each package's licence.
// Usage: node collect.mjs OUTPUT_FOLDER
import fs from "node:fs";
import path from "node:path";
import { fileURLToPath } from "node:url";

const here = path.dirname(fileURLToPath(import.meta.url));
const modules = path.join(here, "..", "node_modules");
const out = process.argv[2];
if (!out) {
  console.error("usage: node collect.mjs OUTPUT_FOLDER");
  process.exit(2);
}

const rows = fs.readFileSync(path.join(here, "pictures.tsv"), "utf8").split("\n")
  .filter((line) => line && !line.startsWith("#"))
  .map((line) => line.split("\t")[1].split(" "));
const flags = new Set(rows.filter(([kind]) => kind === "flag" || kind === "leader").map(([, code]) => code));
// Every icon key either table mentions: the icon rows, the recipes' notes and the animations' silhouettes.
const icons = new Set();
for (const table of ["pictures.tsv", "animations.tsv"])
  for (const key of fs.readFileSync(path.join(here, table), "utf8").matchAll(/\b(?:game-icons|material-symbols):[a-z0-9-]+/g))
    icons.add(key[0]);

fs.mkdirSync(path.join(out, "flags"), { recursive: true });
for (const code of flags) {
  const file = path.join(modules, "flag-icons", "flags", "4x3", code + ".svg");
  if (!fs.existsSync(file)) throw new Error(`no flag for the code ${code}`);
  fs.copyFileSync(file, path.join(out, "flags", code + ".svg"));
}

const sets = {};
const chosen = {};
for (const key of icons) {
  const [prefix, name] = key.split(":");
  sets[prefix] ??= JSON.parse(fs.readFileSync(path.join(modules, "@iconify-json", prefix, "icons.json"), "utf8"));
  const set = sets[prefix];
  const icon = set.icons[name] ?? set.icons[set.aliases?.[name]?.parent];
  if (!icon) throw new Error(`no icon ${key}`);
  chosen[key] = { body: icon.body, width: icon.width ?? set.width ?? 16, height: icon.height ?? set.height ?? 16 };
}
fs.writeFileSync(path.join(out, "icons.json"), JSON.stringify(chosen));
for (const table of ["pictures.tsv", "animations.tsv"]) fs.copyFileSync(path.join(here, table), path.join(out, table));

fs.copyFileSync(path.join(modules, "flag-icons", "LICENSE"), path.join(out, "flag-icons-LICENSE.txt"));
for (const prefix of Object.keys(sets)) {
  const info = JSON.parse(fs.readFileSync(path.join(modules, "@iconify-json", prefix, "info.json"), "utf8"));
  fs.writeFileSync(path.join(out, `${prefix}-LICENSE.txt`),
    `${info.name}, by ${info.author.name}\nLicence: ${info.license.title} (${info.license.spdx})\n${info.license.url}\n`);
}
