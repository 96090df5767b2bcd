vec4 shade() { return picture(uv) * tint; }
